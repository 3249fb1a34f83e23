/* Entry points for tests and QA only; the publisher's SDK has none of them. */
#include <pthread.h>
#include <stdlib.h>
#include <string.h>

#include "internal.h"

typedef struct
{
    int thread, count;
    vexa_test_fn fn;
} poster;

static void run_test_call(vx_call *call)
{
    ((vexa_test_fn)call->fn)(call->key, call->number);
}

static void *post_from_thread(void *arg)
{
    poster job = *(poster *)arg;
    free(arg);
    for (int seq = 0; seq < job.count; seq++)
    {
        vx_call *call = vx_call_new(run_test_call, NULL);
        call->fn = (vexa_void_fn)job.fn;
        call->key = job.thread;
        call->number = seq;
        vx_post_app(call);
    }
    return NULL;
}

VEXA_API void Vexa_Test_postFromThreads(int threads, int per_thread, vexa_test_fn fn)
{
    for (int t = 0; t < threads && fn; t++)
    {
        poster *job = malloc(sizeof *job);
        if (!job)
            abort();
        *job = (poster){.thread = t, .count = per_thread, .fn = fn};
        pthread_t thread;
        if (pthread_create(&thread, NULL, post_from_thread, job) != 0)
        {
            free(job);
            continue;
        }
        pthread_detach(thread);
    }
}

VEXA_API void Vexa_Test_raiseLifecycle(const char *which)
{
    if (!which)
        return;
    if (strcmp(which, "foreground") == 0)
        vx_listener_raise(VX_FOREGROUND, 0);
    else if (strcmp(which, "background") == 0)
        vx_listener_raise(VX_BACKGROUND, 0);
    else if (strcmp(which, "awaken") == 0)
        vx_listener_raise(VX_AWAKEN, 0);
}

VEXA_API void Vexa_Test_reset(void)
{
    vx_dispatch_reset();
    vx_listeners_reset();
    vx_ads_reset();
}
