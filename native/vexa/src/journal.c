/*
 * The log of what the game sent: one JSON object per line, appended to the file named by VEXA_LOG, so tests and
 * QA can read it. Strings are escaped for JSON and kept as UTF-8; a byte that is not valid UTF-8 becomes U+FFFD.
 */
#include <fcntl.h>
#include <pthread.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

#include "internal.h"

static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;

void vx_buf_add(vx_buf *b, const char *s, size_t n)
{
    if (b->len + n + 1 > b->cap)
    {
        size_t cap = b->cap ? b->cap : 128;
        while (b->len + n + 1 > cap)
            cap *= 2;
        char *data = realloc(b->data, cap);
        if (!data)
            abort();
        b->data = data;
        b->cap = cap;
    }
    memcpy(b->data + b->len, s, n);
    b->len += n;
    b->data[b->len] = '\0';
}

void vx_buf_puts(vx_buf *b, const char *s)
{
    vx_buf_add(b, s, strlen(s));
}

static bool is_cont(unsigned char c)
{
    return (c & 0xC0) == 0x80;
}

/* Length of the valid UTF-8 sequence at s, or 0 when it is not one. */
static size_t utf8_length(const unsigned char *s)
{
    unsigned char c = s[0];
    if (c < 0x80)
        return 1;
    if (c >= 0xC2 && c <= 0xDF)
        return is_cont(s[1]) ? 2 : 0;
    if (c >= 0xE0 && c <= 0xEF)
    {
        unsigned char lo = c == 0xE0 ? 0xA0 : 0x80, hi = c == 0xED ? 0x9F : 0xBF;
        return s[1] >= lo && s[1] <= hi && is_cont(s[2]) ? 3 : 0;
    }
    if (c >= 0xF0 && c <= 0xF4)
    {
        unsigned char lo = c == 0xF0 ? 0x90 : 0x80, hi = c == 0xF4 ? 0x8F : 0xBF;
        return s[1] >= lo && s[1] <= hi && is_cont(s[2]) && is_cont(s[3]) ? 4 : 0;
    }
    return 0;
}

void vx_buf_json_string(vx_buf *b, const char *s)
{
    if (!s)
    {
        vx_buf_puts(b, "null");
        return;
    }
    vx_buf_puts(b, "\"");
    const unsigned char *p = (const unsigned char *)s;
    while (*p)
    {
        unsigned char c = *p;
        const char *escaped = NULL;
        switch (c)
        {
        case '"': escaped = "\\\""; break;
        case '\\': escaped = "\\\\"; break;
        case '\n': escaped = "\\n"; break;
        case '\r': escaped = "\\r"; break;
        case '\t': escaped = "\\t"; break;
        case '\b': escaped = "\\b"; break;
        case '\f': escaped = "\\f"; break;
        default: break;
        }
        if (escaped)
        {
            vx_buf_puts(b, escaped);
            p++;
            continue;
        }
        if (c < 0x20)
        {
            char hex[8];
            snprintf(hex, sizeof hex, "\\u%04x", c);
            vx_buf_puts(b, hex);
            p++;
            continue;
        }
        size_t n = utf8_length(p);
        if (n == 0)
        {
            vx_buf_puts(b, "\\ufffd");
            p++;
            continue;
        }
        vx_buf_add(b, (const char *)p, n);
        p += n;
    }
    vx_buf_puts(b, "\"");
}

static void add_number(vx_buf *b, double value)
{
    char text[40];
    /* JSON has no NaN or infinity. */
    if (value != value || value > 1.7976931348623157e308 || value < -1.7976931348623157e308)
        snprintf(text, sizeof text, "null");
    else
        snprintf(text, sizeof text, "%.17g", value);
    vx_buf_puts(b, text);
}

static void add_field(vx_buf *b, char kind, const char *key, va_list *args)
{
    vx_buf_puts(b, ",");
    vx_buf_json_string(b, key);
    vx_buf_puts(b, ":");
    char text[24];
    switch (kind)
    {
    case 's':
        vx_buf_json_string(b, va_arg(*args, const char *));
        break;
    case 'i':
        snprintf(text, sizeof text, "%d", va_arg(*args, int));
        vx_buf_puts(b, text);
        break;
    case 'd':
        add_number(b, va_arg(*args, double));
        break;
    case 'b':
        vx_buf_puts(b, va_arg(*args, int) ? "true" : "false");
        break;
    case 'm':
        vx_cmap_write_json(b, va_arg(*args, void *));
        break;
    default:
        abort();
    }
}

static void append_line(const char *path, const vx_buf *line)
{
    pthread_mutex_lock(&lock);
    int fd = open(path, O_WRONLY | O_APPEND | O_CREAT | O_CLOEXEC, 0644);
    if (fd < 0)
    {
        pthread_mutex_unlock(&lock);
        return;
    }
    size_t done = 0;
    while (done < line->len)
    {
        ssize_t n = write(fd, line->data + done, line->len - done);
        if (n <= 0)
            break;
        done += (size_t)n;
    }
    close(fd);
    pthread_mutex_unlock(&lock);
}

void vx_journal(const char *type, const char *sig, ...)
{
    const char *path = getenv("VEXA_LOG");
    if (!path || !*path)
        return;
    vx_buf line = {0};
    vx_buf_puts(&line, "{\"type\":");
    vx_buf_json_string(&line, type);
    va_list args;
    va_start(args, sig);
    for (const char *k = sig; *k; k++)
        add_field(&line, *k, va_arg(args, const char *), &args);
    va_end(args);
    vx_buf_puts(&line, "}\n");
    append_line(path, &line);
    free(line.data);
}

void vx_copy_out(const char *s, char *buffer, int capacity)
{
    if (!buffer || capacity <= 0)
        return;
    size_t n = strlen(s);
    if (n > (size_t)capacity - 1)
    {
        n = (size_t)capacity - 1;
        while (n > 0 && is_cont((unsigned char)s[n]))
            n--;
    }
    memcpy(buffer, s, n);
    buffer[n] = '\0';
}
