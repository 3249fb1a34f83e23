/* Crash reporting: on the desktop the reports go to the journal. */
#include "internal.h"

VEXA_API void Vexa_VxCrash_printLog(const char *text)
{
    vx_journal("printLog", "s", "text", text);
}

VEXA_API void Vexa_VxCrash_setUserSceneTag(const char *tag)
{
    vx_journal("setUserSceneTag", "s", "tag", tag);
}

VEXA_API void Vexa_VxCrash_reportException(const char *name, const char *reason, const char *stack)
{
    vx_journal("reportException", "sssb", "name", name, "reason", reason, "stack", stack, "fatal", false);
}

VEXA_API void Vexa_VxCrash_reportException2(const char *name, const char *reason, const char *stack, bool fatal)
{
    vx_journal("reportException", "sssb", "name", name, "reason", reason, "stack", stack, "fatal", fatal);
}
