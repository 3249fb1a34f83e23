/*
 * Behaviour settings. They are read from the environment at each use, on the calling thread, so a QA run sets
 * them at launch and a test may change them between calls.
 */
#include <ctype.h>
#include <stdlib.h>
#include <string.h>
#include <strings.h>

#include "internal.h"

enum
{
    DEFAULT_DELAY_MS = 1500,
    MAX_DELAY_MS = 3600 * 1000
};

static bool is_separator(char c)
{
    return c == ',' || isspace((unsigned char)c);
}

/* VEXA_READY: unset means every placement is ready; otherwise a comma list of placements, "*" for all. */
bool vx_placement_ready(const char *placement)
{
    const char *list = getenv("VEXA_READY");
    if (!list)
        return true;
    if (!placement || !*placement)
        return false;
    size_t want = strlen(placement);
    const char *p = list;
    while (*p)
    {
        while (*p && is_separator(*p))
            p++;
        const char *start = p;
        while (*p && !is_separator(*p))
            p++;
        size_t len = (size_t)(p - start);
        if (len == 1 && *start == '*')
            return true;
        if (len == want && strncmp(start, placement, len) == 0)
            return true;
    }
    return false;
}

/* VEXA_VIDEO: "watched" (default), "closed" (closed before the end) or "fail" (cannot open). */
vx_video_outcome vx_video_outcome_setting(void)
{
    const char *v = getenv("VEXA_VIDEO");
    if (v && strcasecmp(v, "closed") == 0)
        return VX_VIDEO_CLOSED;
    if (v && strcasecmp(v, "fail") == 0)
        return VX_VIDEO_FAILS;
    return VX_VIDEO_WATCHED;
}

/* VEXA_DELAY_MS: how long the player watches a video or looks at the exit dialog. */
int vx_delay_ms(void)
{
    const char *v = getenv("VEXA_DELAY_MS");
    if (!v || !*v)
        return DEFAULT_DELAY_MS;
    char *end;
    long ms = strtol(v, &end, 10);
    if (*end != '\0')
        return DEFAULT_DELAY_MS;
    if (ms < 0)
        return 0;
    return ms > MAX_DELAY_MS ? MAX_DELAY_MS : (int)ms;
}

static bool is_true(const char *v)
{
    return v && (strcmp(v, "1") == 0 || strcasecmp(v, "true") == 0 || strcasecmp(v, "yes") == 0 ||
                 strcasecmp(v, "on") == 0);
}

/* VEXA_EXIT_DIALOG: whether the SDK has its own exit dialog (default no). */
bool vx_has_exit_dialog(void)
{
    return is_true(getenv("VEXA_EXIT_DIALOG"));
}

/* VEXA_VIBRATOR: whether the device can vibrate (default no, as on a desktop). */
bool vx_has_vibrator(void)
{
    return is_true(getenv("VEXA_VIBRATOR"));
}

/* VEXA_EXIT_CHOICE: "confirm" leaves the game; anything else, "cancel" by default, stays. */
bool vx_exit_confirms(void)
{
    const char *v = getenv("VEXA_EXIT_CHOICE");
    return v && strcasecmp(v, "confirm") == 0;
}
