/*
 * vexa: the desktop stand-in for the publisher's native SDK.
 *
 * Every callback is delivered on the app (main) thread, inside Vexa_SdkLoader_dispatchAppThread. The library's
 * worker thread asks for that time through the hook given to Vexa_SdkLoader_setRequestAppThreadFunc; the hook
 * may be called from any thread. String arguments are UTF-8, null-terminated, valid only during the call.
 * String results are written into the caller's buffer, truncated to its capacity and always terminated.
 */
#ifndef VEXA_H
#define VEXA_H

#include <stdbool.h>

#define VEXA_API __attribute__((visibility("default")))

#ifdef __cplusplus
extern "C" {
#endif

typedef void (*vexa_void_fn)(void);
typedef void (*vexa_bool_fn)(bool value);
typedef void (*vexa_ad_fn)(bool value, int key);
/* What the library asks the game to show: see VEXA_DISPLAY_*; text is the toast or the placement. */
typedef void (*vexa_display_fn)(int kind, const char *text);
typedef void (*vexa_test_fn)(int thread, int seq);

enum
{
    VEXA_DISPLAY_TOAST = 1,
    VEXA_DISPLAY_VIDEO_SHOWN = 2,
    VEXA_DISPLAY_VIDEO_HIDDEN = 3,
    VEXA_DISPLAY_EXIT_SHOWN = 4,
    VEXA_DISPLAY_EXIT_HIDDEN = 5,
};

/* Start-up and the app thread */
VEXA_API void Vexa_SdkLoader_setRequestAppThreadFunc(vexa_void_fn hook);
VEXA_API void Vexa_SdkLoader_init(void);
VEXA_API void Vexa_SdkLoader_dispatchAppThread(void);
VEXA_API void Vexa_SdkLoader_addSearchPath(const char *path);

/* App services */
VEXA_API void Vexa_Games_onPauseMusic(vexa_void_fn fn);
VEXA_API void Vexa_Games_onResumeMusic(vexa_void_fn fn);
VEXA_API void Vexa_Games_onSplashScreenFinish(vexa_void_fn fn);
VEXA_API void Vexa_Games_setOnBecameForegroundListener(vexa_void_fn fn);
VEXA_API void Vexa_Games_setOnBecameBackgroundListener(vexa_void_fn fn);
VEXA_API void Vexa_Games_setOnAwakenListener(vexa_void_fn fn);
VEXA_API bool Vexa_Games_isExitGame(void);
VEXA_API void Vexa_Games_openExitGame(vexa_bool_fn fn);
VEXA_API void Vexa_Games_showToast(const char *text);
VEXA_API void Vexa_Games_getSafeInsets(float *left, float *top, float *right, float *bottom);
VEXA_API bool Vexa_Games_isBadWord(const char *text);
VEXA_API bool Vexa_Games_hasVibrator(void);
VEXA_API void Vexa_Games_vibrate(int milliseconds, int amplitude);
VEXA_API void Vexa_Games_cancelVibrate(void);
VEXA_API void Vexa_Games_getUserId(char *buffer, int capacity);
VEXA_API int Vexa_Games_fetchPromoteAppData(int position);
VEXA_API int Vexa_Games_getPromoteAppPosition(int id);
VEXA_API void Vexa_Games_getPromoteAppTitle(int id, char *buffer, int capacity);
VEXA_API void Vexa_Games_getPromoteAppDesc(int id, char *buffer, int capacity);
VEXA_API void Vexa_Games_getPromoteAppIconUrl(int id, char *buffer, int capacity);
VEXA_API bool Vexa_Games_openPromoteApp(int id);

/* Advertisements */
VEXA_API bool Vexa_Ads_isAdReady(const char *placement);
VEXA_API bool Vexa_Ads_isAdReady2(const char *placement, int type);
VEXA_API void Vexa_Ads_openAd(const char *placement);
VEXA_API void Vexa_Ads_openAd_with_key(const char *placement, vexa_ad_fn open, vexa_ad_fn close, int key);
VEXA_API void Vexa_Ads_closeAd(const char *placement);
VEXA_API void Vexa_Ads_closeAllBannerAd(void);
VEXA_API void Vexa_Ads_loadNativeAdData(const char *placement, int count);
VEXA_API int Vexa_Ads_getLoadedNativeAdDataCount(const char *placement);
VEXA_API int Vexa_Ads_fetchNativeAdData(const char *placement);
VEXA_API void Vexa_Ads_getNativeAdDataValue(int id, const char *key, char *buffer, int capacity);
VEXA_API void Vexa_Ads_nativeAdDataOnExposured(int id, const char *from);
VEXA_API void Vexa_Ads_nativeAdDataOnClicked(int id, const char *from);
VEXA_API void Vexa_Ads_destroyNativeAdData(int id);

/* Analytics */
VEXA_API void Vexa_Analytics_event(const char *id);
VEXA_API void Vexa_Analytics_event2(const char *id, const char *label);
VEXA_API void Vexa_Analytics_event3(const char *id, void *attributes);
VEXA_API void Vexa_Analytics_event4(const char *id, void *attributes, int duration);
VEXA_API void Vexa_Analytics_startLevel(const char *level);
VEXA_API void Vexa_Analytics_finishLevel(const char *level, const char *score);
VEXA_API void Vexa_Analytics_failLevel(const char *level, const char *score);
VEXA_API void Vexa_Analytics_profileSignIn(const char *uid);
VEXA_API void Vexa_Analytics_profileSignIn2(const char *provider, const char *uid);
VEXA_API void Vexa_Analytics_profileSignOff(void);
VEXA_API void Vexa_Analytics_setPlayerLevel(int level);
VEXA_API void Vexa_Analytics_use(const char *item, int number, double price);
VEXA_API void Vexa_Analytics_bonus(double coin, int trigger);
VEXA_API void Vexa_Analytics_bonus2(const char *item, int number, double price, int trigger);

/* The attribute map of event3 and event4 */
VEXA_API void *vexa_cmap_init_str_str(void);
VEXA_API void vexa_cmap_setValue_str_str(void *map, const char *key, const char *value);
VEXA_API void vexa_cmap_cleanup(void *map);

/* Crash reporting */
VEXA_API void Vexa_VxCrash_printLog(const char *text);
VEXA_API void Vexa_VxCrash_setUserSceneTag(const char *tag);
VEXA_API void Vexa_VxCrash_reportException(const char *name, const char *reason, const char *stack);
VEXA_API void Vexa_VxCrash_reportException2(const char *name, const char *reason, const char *stack, bool fatal);

/* The desktop host: how the game shows what a phone SDK would draw itself (toasts, videos, its exit dialog) */
VEXA_API void Vexa_Host_setDisplayFunc(vexa_display_fn fn);

/* Test aids, not part of the publisher's SDK */
/* Starts `threads` native threads that each post `per_thread` calls of fn(thread, seq), seq counting from 0. */
VEXA_API void Vexa_Test_postFromThreads(int threads, int per_thread, vexa_test_fn fn);
/* Raises a lifecycle listener from the worker thread: "foreground", "background" or "awaken". */
VEXA_API void Vexa_Test_raiseLifecycle(const char *which);
/* Drops pending work and every registered function, as at a fresh process start. */
VEXA_API void Vexa_Test_reset(void);

#ifdef __cplusplus
}
#endif

#endif
