/* Analytics: everything the game reports goes to the journal. */
#include "internal.h"

VEXA_API void Vexa_Analytics_event(const char *id)
{
    vx_journal("event", "s", "id", id);
}

VEXA_API void Vexa_Analytics_event2(const char *id, const char *label)
{
    vx_journal("event2", "ss", "id", id, "label", label);
}

VEXA_API void Vexa_Analytics_event3(const char *id, void *attributes)
{
    vx_journal("event3", "sm", "id", id, "attributes", attributes);
}

VEXA_API void Vexa_Analytics_event4(const char *id, void *attributes, int duration)
{
    vx_journal("event4", "smi", "id", id, "attributes", attributes, "duration", duration);
}

VEXA_API void Vexa_Analytics_startLevel(const char *level)
{
    vx_journal("startLevel", "s", "level", level);
}

VEXA_API void Vexa_Analytics_finishLevel(const char *level, const char *score)
{
    vx_journal("finishLevel", "ss", "level", level, "score", score);
}

VEXA_API void Vexa_Analytics_failLevel(const char *level, const char *score)
{
    vx_journal("failLevel", "ss", "level", level, "score", score);
}

VEXA_API void Vexa_Analytics_profileSignIn(const char *uid)
{
    vx_journal("profileSignIn", "s", "uid", uid);
}

VEXA_API void Vexa_Analytics_profileSignIn2(const char *provider, const char *uid)
{
    vx_journal("profileSignIn", "ss", "provider", provider, "uid", uid);
}

VEXA_API void Vexa_Analytics_profileSignOff(void)
{
    vx_journal("profileSignOff", "");
}

VEXA_API void Vexa_Analytics_setPlayerLevel(int level)
{
    vx_journal("setPlayerLevel", "i", "level", level);
}

VEXA_API void Vexa_Analytics_use(const char *item, int number, double price)
{
    vx_journal("use", "sid", "item", item, "number", number, "price", price);
}

VEXA_API void Vexa_Analytics_bonus(double coin, int trigger)
{
    vx_journal("bonus", "di", "coin", coin, "trigger", trigger);
}

VEXA_API void Vexa_Analytics_bonus2(const char *item, int number, double price, int trigger)
{
    vx_journal("bonus", "sidi", "item", item, "number", number, "price", price, "trigger", trigger);
}
