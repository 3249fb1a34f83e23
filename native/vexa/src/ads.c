/*
 * Advertisements. Banners and interstitials report nothing. A rewarded video pauses the music, reports whether
 * it opened, then after the configured delay closes with or without the reward and resumes the music.
 */
#include <pthread.h>
#include <stdio.h>
#include <string.h>

#include "internal.h"

enum
{
    NATIVE_AD_SLOTS = 64,
    PLACEMENT_MAX = 128
};

typedef enum
{
    SLOT_FREE,
    SLOT_LOADED,
    SLOT_FETCHED
} slot_state;

typedef struct
{
    slot_state state;
    char placement[PLACEMENT_MAX];
} native_ad;

static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static native_ad native_ads[NATIVE_AD_SLOTS]; /* an id is its slot index plus one */

VEXA_API bool Vexa_Ads_isAdReady(const char *placement)
{
    return vx_placement_ready(placement);
}

VEXA_API bool Vexa_Ads_isAdReady2(const char *placement, int type)
{
    (void)type; /* placements here are typed by name */
    return vx_placement_ready(placement);
}

VEXA_API void Vexa_Ads_openAd(const char *placement)
{
    vx_journal("openAd", "s", "placement", placement);
}

VEXA_API void Vexa_Ads_closeAd(const char *placement)
{
    vx_journal("closeAd", "s", "placement", placement);
}

VEXA_API void Vexa_Ads_closeAllBannerAd(void)
{
    vx_journal("closeAllBannerAd", "");
}

static void run_open_result(vx_call *call)
{
    vx_journal("adOpenResult", "sib", "placement", call->text, "key", call->key, "success", call->flag);
    if (call->fn)
        ((vexa_ad_fn)call->fn)(call->flag, call->key);
}

static void run_close(vx_call *call)
{
    vx_journal("adClose", "sib", "placement", call->text, "key", call->key, "reward", call->flag);
    if (call->fn)
        ((vexa_ad_fn)call->fn)(call->flag, call->key);
}

static void schedule_report(vx_run_fn run, const char *placement, vexa_ad_fn fn, int key, bool flag, int delay_ms)
{
    vx_call *call = vx_call_new(run, placement);
    call->fn = (vexa_void_fn)fn;
    call->key = key;
    call->flag = flag;
    vx_schedule(call, delay_ms);
}

VEXA_API void Vexa_Ads_openAd_with_key(const char *placement, vexa_ad_fn open, vexa_ad_fn close, int key)
{
    const char *name = placement ? placement : "";
    vx_journal("openAd", "si", "placement", name, "key", key);
    vx_video_outcome outcome = vx_video_outcome_setting();
    if (!vx_placement_ready(name) || outcome == VX_VIDEO_FAILS)
    {
        schedule_report(run_open_result, name, open, key, false, 0);
        return;
    }
    int delay = vx_delay_ms();
    vx_listener_raise(VX_PAUSE_MUSIC, 0);
    vx_display_raise(VEXA_DISPLAY_VIDEO_SHOWN, name, 0);
    schedule_report(run_open_result, name, open, key, true, 0);
    vx_display_raise(VEXA_DISPLAY_VIDEO_HIDDEN, name, delay);
    schedule_report(run_close, name, close, key, outcome == VX_VIDEO_WATCHED, delay);
    vx_listener_raise(VX_RESUME_MUSIC, delay);
}

static bool same_placement(const native_ad *ad, const char *placement)
{
    return strncmp(ad->placement, placement, PLACEMENT_MAX) == 0;
}

VEXA_API void Vexa_Ads_loadNativeAdData(const char *placement, int count)
{
    if (!placement)
        return;
    vx_journal("loadNativeAdData", "si", "placement", placement, "count", count);
    if (!vx_placement_ready(placement))
        return;
    pthread_mutex_lock(&lock);
    for (int i = 0; i < NATIVE_AD_SLOTS && count > 0; i++)
    {
        if (native_ads[i].state != SLOT_FREE)
            continue;
        native_ads[i].state = SLOT_LOADED;
        snprintf(native_ads[i].placement, PLACEMENT_MAX, "%s", placement);
        count--;
    }
    pthread_mutex_unlock(&lock);
}

VEXA_API int Vexa_Ads_getLoadedNativeAdDataCount(const char *placement)
{
    if (!placement)
        return 0;
    int count = 0;
    pthread_mutex_lock(&lock);
    for (int i = 0; i < NATIVE_AD_SLOTS; i++)
        if (native_ads[i].state == SLOT_LOADED && same_placement(&native_ads[i], placement))
            count++;
    pthread_mutex_unlock(&lock);
    return count;
}

VEXA_API int Vexa_Ads_fetchNativeAdData(const char *placement)
{
    if (!placement)
        return -1;
    int id = -1;
    pthread_mutex_lock(&lock);
    for (int i = 0; i < NATIVE_AD_SLOTS && id < 0; i++)
    {
        if (native_ads[i].state == SLOT_LOADED && same_placement(&native_ads[i], placement))
        {
            native_ads[i].state = SLOT_FETCHED;
            id = i + 1;
        }
    }
    pthread_mutex_unlock(&lock);
    return id;
}

static native_ad *fetched(int id)
{
    if (id < 1 || id > NATIVE_AD_SLOTS || native_ads[id - 1].state != SLOT_FETCHED)
        return NULL;
    return &native_ads[id - 1];
}

VEXA_API void Vexa_Ads_getNativeAdDataValue(int id, const char *key, char *buffer, int capacity)
{
    char value[PLACEMENT_MAX + 64] = "";
    pthread_mutex_lock(&lock);
    native_ad *ad = fetched(id);
    if (ad && key && strcmp(key, "title") == 0)
        snprintf(value, sizeof value, "Vexa 原生广告 %s", ad->placement);
    else if (ad && key && strcmp(key, "desc") == 0)
        snprintf(value, sizeof value, "桌面版测试广告");
    else if (ad && key &&
             (strcmp(key, "iconUrl") == 0 || strcmp(key, "imgUrl") == 0 || strcmp(key, "logoUrl") == 0))
        snprintf(value, sizeof value, "vexa://native/%d/%s", id, key);
    pthread_mutex_unlock(&lock);
    vx_copy_out(value, buffer, capacity);
}

VEXA_API void Vexa_Ads_nativeAdDataOnExposured(int id, const char *from)
{
    vx_journal("nativeAdExposured", "is", "id", id, "from", from);
}

VEXA_API void Vexa_Ads_nativeAdDataOnClicked(int id, const char *from)
{
    vx_journal("nativeAdClicked", "is", "id", id, "from", from);
}

VEXA_API void Vexa_Ads_destroyNativeAdData(int id)
{
    pthread_mutex_lock(&lock);
    native_ad *ad = fetched(id);
    if (ad)
        ad->state = SLOT_FREE;
    pthread_mutex_unlock(&lock);
}

void vx_ads_reset(void)
{
    pthread_mutex_lock(&lock);
    memset(native_ads, 0, sizeof native_ads);
    pthread_mutex_unlock(&lock);
}
