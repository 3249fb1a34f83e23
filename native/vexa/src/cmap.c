/* The string-to-string attribute map the game builds for event3 and event4; keys keep their first order. */
#include <stdlib.h>
#include <string.h>

#include "internal.h"

typedef struct
{
    size_t count, cap;
    char **keys;
    char **values;
} vx_cmap;

static char *copy(const char *s)
{
    char *c = strdup(s ? s : "");
    if (!c)
        abort();
    return c;
}

VEXA_API void *vexa_cmap_init_str_str(void)
{
    vx_cmap *map = calloc(1, sizeof *map);
    if (!map)
        abort();
    return map;
}

VEXA_API void vexa_cmap_setValue_str_str(void *handle, const char *key, const char *value)
{
    vx_cmap *map = handle;
    if (!map || !key)
        return;
    for (size_t i = 0; i < map->count; i++)
    {
        if (strcmp(map->keys[i], key) == 0)
        {
            free(map->values[i]);
            map->values[i] = copy(value);
            return;
        }
    }
    if (map->count == map->cap)
    {
        size_t cap = map->cap ? map->cap * 2 : 8;
        char **keys = realloc(map->keys, cap * sizeof *keys);
        if (!keys)
            abort();
        map->keys = keys;
        char **values = realloc(map->values, cap * sizeof *values);
        if (!values)
            abort();
        map->values = values;
        map->cap = cap;
    }
    map->keys[map->count] = copy(key);
    map->values[map->count] = copy(value);
    map->count++;
}

VEXA_API void vexa_cmap_cleanup(void *handle)
{
    vx_cmap *map = handle;
    if (!map)
        return;
    for (size_t i = 0; i < map->count; i++)
    {
        free(map->keys[i]);
        free(map->values[i]);
    }
    free(map->keys);
    free(map->values);
    free(map);
}

void vx_cmap_write_json(vx_buf *b, void *handle)
{
    vx_cmap *map = handle;
    vx_buf_puts(b, "{");
    for (size_t i = 0; map && i < map->count; i++)
    {
        if (i > 0)
            vx_buf_puts(b, ",");
        vx_buf_json_string(b, map->keys[i]);
        vx_buf_puts(b, ":");
        vx_buf_json_string(b, map->values[i]);
    }
    vx_buf_puts(b, "}");
}
