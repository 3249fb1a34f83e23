/* App services: lifecycle listeners, the exit dialog, toasts and the small device queries of a desktop. */
#include <stdio.h>

#include "internal.h"

enum
{
    PROMOTE_POSITIONS = 8,
    TEXT_MAX = 256
};

static const char USER_ID[] = "vexa-desktop-user";

VEXA_API void Vexa_Games_onPauseMusic(vexa_void_fn fn)
{
    vx_listener_set(VX_PAUSE_MUSIC, fn);
}

VEXA_API void Vexa_Games_onResumeMusic(vexa_void_fn fn)
{
    vx_listener_set(VX_RESUME_MUSIC, fn);
}

VEXA_API void Vexa_Games_onSplashScreenFinish(vexa_void_fn fn)
{
    /* The desktop has no splash screen: it is over as soon as someone asks. */
    vx_listener_set(VX_SPLASH_FINISH, fn);
    if (fn)
        vx_listener_raise(VX_SPLASH_FINISH, 0);
}

VEXA_API void Vexa_Games_setOnBecameForegroundListener(vexa_void_fn fn)
{
    vx_listener_set(VX_FOREGROUND, fn);
}

VEXA_API void Vexa_Games_setOnBecameBackgroundListener(vexa_void_fn fn)
{
    vx_listener_set(VX_BACKGROUND, fn);
}

VEXA_API void Vexa_Games_setOnAwakenListener(vexa_void_fn fn)
{
    vx_listener_set(VX_AWAKEN, fn);
}

VEXA_API bool Vexa_Games_isExitGame(void)
{
    return vx_has_exit_dialog();
}

static void run_exit_choice(vx_call *call)
{
    vx_journal("exitChoice", "b", "confirm", call->flag);
    if (call->fn)
        ((vexa_bool_fn)call->fn)(call->flag);
}

VEXA_API void Vexa_Games_openExitGame(vexa_bool_fn fn)
{
    vx_journal("openExitGame", "");
    bool confirm = vx_exit_confirms();
    int delay = vx_delay_ms();
    vx_display_raise(VEXA_DISPLAY_EXIT_SHOWN, "", 0);
    vx_display_raise(VEXA_DISPLAY_EXIT_HIDDEN, confirm ? "confirm" : "cancel", delay);
    vx_call *call = vx_call_new(run_exit_choice, NULL);
    call->fn = (vexa_void_fn)fn;
    call->flag = confirm;
    vx_schedule(call, delay);
}

VEXA_API void Vexa_Games_showToast(const char *text)
{
    vx_journal("showToast", "s", "text", text);
    vx_display_raise(VEXA_DISPLAY_TOAST, text ? text : "", 0);
}

VEXA_API void Vexa_Games_getSafeInsets(float *left, float *top, float *right, float *bottom)
{
    /* A desktop window has no notch. */
    if (left)
        *left = 0;
    if (top)
        *top = 0;
    if (right)
        *right = 0;
    if (bottom)
        *bottom = 0;
}

VEXA_API bool Vexa_Games_isBadWord(const char *text)
{
    (void)text;
    return false;
}

VEXA_API bool Vexa_Games_hasVibrator(void)
{
    return vx_has_vibrator();
}

VEXA_API void Vexa_Games_vibrate(int milliseconds, int amplitude)
{
    vx_journal("vibrate", "ii", "milliseconds", milliseconds, "amplitude", amplitude);
}

VEXA_API void Vexa_Games_cancelVibrate(void)
{
    vx_journal("cancelVibrate", "");
}

VEXA_API void Vexa_Games_getUserId(char *buffer, int capacity)
{
    vx_copy_out(USER_ID, buffer, capacity);
}

/* One promoted app per position; its id is the position plus one. */
static bool valid_promote(int id)
{
    return id >= 1 && id <= PROMOTE_POSITIONS;
}

VEXA_API int Vexa_Games_fetchPromoteAppData(int position)
{
    return position >= 0 && position < PROMOTE_POSITIONS ? position + 1 : 0;
}

VEXA_API int Vexa_Games_getPromoteAppPosition(int id)
{
    return valid_promote(id) ? id - 1 : -1;
}

static void promote_text(int id, const char *format, char *buffer, int capacity)
{
    char text[TEXT_MAX] = "";
    if (valid_promote(id))
        snprintf(text, sizeof text, format, id);
    vx_copy_out(text, buffer, capacity);
}

VEXA_API void Vexa_Games_getPromoteAppTitle(int id, char *buffer, int capacity)
{
    promote_text(id, "推荐游戏 %d", buffer, capacity);
}

VEXA_API void Vexa_Games_getPromoteAppDesc(int id, char *buffer, int capacity)
{
    promote_text(id, "Vexa 推荐的第 %d 款游戏", buffer, capacity);
}

VEXA_API void Vexa_Games_getPromoteAppIconUrl(int id, char *buffer, int capacity)
{
    promote_text(id, "vexa://promote/%d/icon.png", buffer, capacity);
}

VEXA_API bool Vexa_Games_openPromoteApp(int id)
{
    vx_journal("openPromoteApp", "i", "id", id);
    return valid_promote(id);
}
