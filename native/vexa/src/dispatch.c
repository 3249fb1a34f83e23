/*
 * The worker thread and the app-thread queue. The worker holds calls until they are due, moves them to the app
 * queue and asks for app-thread time through the game's hook; Vexa_SdkLoader_dispatchAppThread runs them.
 * One mutex guards both lists and the hook; no game code ever runs while it is held.
 */
#include <pthread.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>

#include "internal.h"

static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static pthread_cond_t wake;
static pthread_once_t worker_once = PTHREAD_ONCE_INIT;
static vx_call *jobs; /* sorted by due time, equal times in the order scheduled */
static vx_call *app_head, *app_tail;
static vexa_void_fn request_hook;
static bool request_pending; /* calls waited for a hook: the worker asks once one is set */

static long long now_ms(void)
{
    struct timespec ts;
    clock_gettime(CLOCK_MONOTONIC, &ts);
    return (long long)ts.tv_sec * 1000 + ts.tv_nsec / 1000000;
}

static void request_app_thread(void)
{
    pthread_mutex_lock(&lock);
    vexa_void_fn hook = request_hook;
    pthread_mutex_unlock(&lock);
    if (hook)
        hook();
}

static void append_app_locked(vx_call *call)
{
    call->next = NULL;
    if (app_tail)
        app_tail->next = call;
    else
        app_head = call;
    app_tail = call;
}

static void wait_until_locked(long long due_ms)
{
    struct timespec ts = {.tv_sec = due_ms / 1000, .tv_nsec = (due_ms % 1000) * 1000000};
    pthread_cond_timedwait(&wake, &lock, &ts);
}

static void *worker_main(void *unused)
{
    (void)unused;
    pthread_mutex_lock(&lock);
    for (;;)
    {
        if (request_pending && request_hook)
        {
            request_pending = false;
            pthread_mutex_unlock(&lock);
            request_app_thread();
            pthread_mutex_lock(&lock);
            continue;
        }
        if (!jobs)
        {
            pthread_cond_wait(&wake, &lock);
            continue;
        }
        if (jobs->due_ms > now_ms())
        {
            wait_until_locked(jobs->due_ms);
            continue;
        }
        vx_call *due = jobs;
        jobs = due->next;
        append_app_locked(due);
        pthread_mutex_unlock(&lock);
        request_app_thread();
        pthread_mutex_lock(&lock);
    }
    return NULL;
}

static void start_worker(void)
{
    pthread_condattr_t attr;
    pthread_condattr_init(&attr);
    pthread_condattr_setclock(&attr, CLOCK_MONOTONIC);
    pthread_cond_init(&wake, &attr);
    pthread_condattr_destroy(&attr);

    pthread_t thread;
    int err = pthread_create(&thread, NULL, worker_main, NULL);
    if (err != 0)
    {
        fprintf(stderr, "vexa: cannot start the worker thread: %s\n", strerror(err));
        return;
    }
    pthread_detach(thread);
}

static void ensure_worker(void)
{
    pthread_once(&worker_once, start_worker);
}

vx_call *vx_call_new(vx_run_fn run, const char *text)
{
    vx_call *call = calloc(1, sizeof *call);
    if (!call)
        abort();
    call->run = run;
    if (text)
    {
        call->text = strdup(text);
        if (!call->text)
            abort();
    }
    return call;
}

void vx_call_free(vx_call *call)
{
    free(call->text);
    free(call);
}

void vx_schedule(vx_call *call, int delay_ms)
{
    ensure_worker();
    call->due_ms = now_ms() + (delay_ms > 0 ? delay_ms : 0);
    pthread_mutex_lock(&lock);
    vx_call **at = &jobs;
    while (*at && (*at)->due_ms <= call->due_ms)
        at = &(*at)->next;
    call->next = *at;
    *at = call;
    pthread_cond_signal(&wake);
    pthread_mutex_unlock(&lock);
}

void vx_post_app(vx_call *call)
{
    pthread_mutex_lock(&lock);
    append_app_locked(call);
    pthread_mutex_unlock(&lock);
    request_app_thread();
}

static void free_list(vx_call *call)
{
    while (call)
    {
        vx_call *next = call->next;
        vx_call_free(call);
        call = next;
    }
}

void vx_dispatch_reset(void)
{
    pthread_mutex_lock(&lock);
    vx_call *dropped_jobs = jobs, *dropped_app = app_head;
    jobs = app_head = app_tail = NULL;
    request_hook = NULL;
    request_pending = false;
    pthread_mutex_unlock(&lock);
    free_list(dropped_jobs);
    free_list(dropped_app);
}

VEXA_API void Vexa_SdkLoader_setRequestAppThreadFunc(vexa_void_fn hook)
{
    ensure_worker();
    pthread_mutex_lock(&lock);
    request_hook = hook;
    if (hook && app_head)
    {
        request_pending = true;
        pthread_cond_signal(&wake);
    }
    pthread_mutex_unlock(&lock);
}

VEXA_API void Vexa_SdkLoader_dispatchAppThread(void)
{
    pthread_mutex_lock(&lock);
    vx_call *call = app_head;
    app_head = app_tail = NULL;
    pthread_mutex_unlock(&lock);
    while (call)
    {
        vx_call *next = call->next;
        call->run(call);
        vx_call_free(call);
        call = next;
    }
}
