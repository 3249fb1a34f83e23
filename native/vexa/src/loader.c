/* Start-up and the desktop host's display hook. */

#include "internal.h"

VEXA_API void Vexa_SdkLoader_init(void)
{
    vx_journal("init", "");
}

VEXA_API void Vexa_SdkLoader_addSearchPath(const char *path)
{
    vx_journal("addSearchPath", "s", "path", path);
}

VEXA_API void Vexa_Host_setDisplayFunc(vexa_display_fn fn)
{
    vx_display_set(fn);
}
