/* Shared by the library's parts; nothing here is exported. */
#ifndef VEXA_INTERNAL_H
#define VEXA_INTERNAL_H

#include <stdarg.h>
#include <stddef.h>

#include "vexa.h"

/* One piece of work for the app thread. `run` does it there; the call is freed afterwards. */
typedef struct vx_call vx_call;
typedef void (*vx_run_fn)(vx_call *call);

struct vx_call
{
    vx_run_fn run;
    vexa_void_fn fn; /* the game's function, cast back to its real type by `run` */
    int key;
    int number;
    bool flag;
    char *text; /* owned copy */
    long long due_ms;
    vx_call *next;
};

vx_call *vx_call_new(vx_run_fn run, const char *text);
void vx_call_free(vx_call *call);

/* The worker hands the call to the app thread after delay_ms. */
void vx_schedule(vx_call *call, int delay_ms);
/* Queues the call for the app thread now and asks for it through the hook; any thread. */
void vx_post_app(vx_call *call);
void vx_dispatch_reset(void);

/* Functions the game registered, called on the app thread. */
typedef enum
{
    VX_PAUSE_MUSIC,
    VX_RESUME_MUSIC,
    VX_SPLASH_FINISH,
    VX_FOREGROUND,
    VX_BACKGROUND,
    VX_AWAKEN,
    VX_LISTENER_COUNT
} vx_listener;

void vx_listener_set(vx_listener which, vexa_void_fn fn);
/* Schedules a call of the listener as it is registered when the call runs. */
void vx_listener_raise(vx_listener which, int delay_ms);
void vx_display_set(vexa_display_fn fn);
void vx_display_raise(int kind, const char *text, int delay_ms);
void vx_listeners_reset(void);

void vx_ads_reset(void);

/* Settings, read from the environment at each use so a test or QA run can change them between calls. */
typedef enum
{
    VX_VIDEO_WATCHED,
    VX_VIDEO_CLOSED,
    VX_VIDEO_FAILS
} vx_video_outcome;

bool vx_placement_ready(const char *placement);
vx_video_outcome vx_video_outcome_setting(void);
int vx_delay_ms(void);
bool vx_has_exit_dialog(void);
bool vx_exit_confirms(void);
bool vx_has_vibrator(void);

/* A growable text buffer for journal lines. */
typedef struct
{
    char *data;
    size_t len, cap;
} vx_buf;

void vx_buf_add(vx_buf *b, const char *s, size_t n);
void vx_buf_puts(vx_buf *b, const char *s);
void vx_buf_json_string(vx_buf *b, const char *s);

/* Writes the attribute map as a JSON object. */
void vx_cmap_write_json(vx_buf *b, void *map);

/*
 * Appends one JSON line {"type":type, ...} to the log named by VEXA_LOG. `sig` gives the fields after it, one
 * letter each, every letter taking a key and a value: s string, i int, d double, b bool, m attribute map.
 */
void vx_journal(const char *type, const char *sig, ...);

/* Copies s into a caller's buffer, truncated on a UTF-8 boundary and always terminated. */
void vx_copy_out(const char *s, char *buffer, int capacity);

#endif
