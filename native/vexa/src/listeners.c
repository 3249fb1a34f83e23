/* The functions the game registered, looked up when a call reaches the app thread so the latest one answers. */
#include <pthread.h>

#include "internal.h"

static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static vexa_void_fn listeners[VX_LISTENER_COUNT];
static vexa_display_fn display;

void vx_listener_set(vx_listener which, vexa_void_fn fn)
{
    pthread_mutex_lock(&lock);
    listeners[which] = fn;
    pthread_mutex_unlock(&lock);
}

static void run_listener(vx_call *call)
{
    pthread_mutex_lock(&lock);
    vexa_void_fn fn = listeners[call->number];
    /* The splash finishes once per registration. */
    if (call->number == VX_SPLASH_FINISH)
        listeners[call->number] = NULL;
    pthread_mutex_unlock(&lock);
    if (fn)
        fn();
}

void vx_listener_raise(vx_listener which, int delay_ms)
{
    vx_call *call = vx_call_new(run_listener, NULL);
    call->number = which;
    vx_schedule(call, delay_ms);
}

void vx_display_set(vexa_display_fn fn)
{
    pthread_mutex_lock(&lock);
    display = fn;
    pthread_mutex_unlock(&lock);
}

static void run_display(vx_call *call)
{
    pthread_mutex_lock(&lock);
    vexa_display_fn fn = display;
    pthread_mutex_unlock(&lock);
    if (fn)
        fn(call->number, call->text ? call->text : "");
}

void vx_display_raise(int kind, const char *text, int delay_ms)
{
    vx_call *call = vx_call_new(run_display, text);
    call->number = kind;
    vx_schedule(call, delay_ms);
}

void vx_listeners_reset(void)
{
    pthread_mutex_lock(&lock);
    for (int i = 0; i < VX_LISTENER_COUNT; i++)
        listeners[i] = NULL;
    display = NULL;
    pthread_mutex_unlock(&lock);
}
