using System.Numerics;
using System.Text;

namespace Gunyard.Engine.UI;

/// <summary>
/// A label. Supports the game's rich-text tags (colour, size, bold), wrapping, nine alignments, line spacing,
/// an outline and a drop shadow (drawn by the backend). Layout is cached and rebuilt only when something changes.
/// </summary>
public sealed class Text : Graphic
{
    // One parser serves every label: all interface work is on the main thread.
    static readonly RichText parser = new();

    readonly List<TextRun> runs = new(4); // as the layout's lists, sized when the label is made
    readonly TextLayout layout = new();
    TextLayout? measureLayout;

    protected internal override void OnCopied(Behaviour source)
    {
        measureLayout = null;
        // The copy's characters are its own, never the buffer the original keeps rewriting.
        chars = text.AsMemory();
        charBuffer = null;
        parseDirty = layoutDirty = true;
        laidOutVersion = -1;
    }
    string? textValue = "";
    ReadOnlyMemory<char> chars; // what the label shows: textValue's characters, or charBuffer's after SetText
    char[]? charBuffer;
    ReadOnlyMemory<char> plain;
    int fontSizeValue = 28;
    bool boldValue;
    TextAnchor alignmentValue = TextAnchor.UpperLeft;
    HorizontalWrapMode horizontalValue = HorizontalWrapMode.Wrap;
    VerticalWrapMode verticalValue = VerticalWrapMode.Truncate;
    float lineSpacingValue = 1f;
    bool richValue = true;
    bool parseDirty = true;
    bool layoutDirty = true;
    Vector2 laidOutSize;
    int laidOutVersion = -1;

    public string text
    {
        // Made on first reading after SetText, so a counter that only shows its characters makes no string.
        get => textValue ??= chars.ToString();
        set
        {
            value ??= "";
            if (textValue == value) return;
            textValue = value;
            chars = value.AsMemory();
            Changed();
        }
    }

    /// <summary>
    /// Shows <paramref name="value"/> without making a string: the characters are copied into the label's own
    /// buffer, so a number that changes every frame allocates nothing. False when the label already reads so.
    /// </summary>
    public bool SetText(ReadOnlySpan<char> value)
    {
        if (chars.Span.SequenceEqual(value)) return false;
        if (charBuffer == null || charBuffer.Length < value.Length) charBuffer = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(charBuffer);
        chars = charBuffer.AsMemory(0, value.Length);
        textValue = null;
        Changed();
        return true;
    }

    /// <summary>Room for <paramref name="length"/> characters made ahead, so even a counter's first <see cref="SetText"/> allocates nothing.</summary>
    public void Reserve(int length)
    {
        if (charBuffer != null && charBuffer.Length >= length) return;
        var grown = new char[length];
        if (textValue == null)
        {
            chars.Span.CopyTo(grown);
            chars = grown.AsMemory(0, chars.Length);
        }
        charBuffer = grown;
    }

    void Changed()
    {
        layoutDirty = true;
        parseDirty = true;
    }

    public int fontSize
    {
        get => fontSizeValue;
        set => Set(ref fontSizeValue, Math.Max(1, value));
    }

    public bool bold
    {
        get => boldValue;
        set => Set(ref boldValue, value);
    }

    public TextAnchor alignment
    {
        get => alignmentValue;
        set => Set(ref alignmentValue, value);
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => horizontalValue;
        set => Set(ref horizontalValue, value);
    }

    public VerticalWrapMode verticalOverflow
    {
        get => verticalValue;
        set => Set(ref verticalValue, value);
    }

    /// <summary>Line advance as a multiple of the font's line height.</summary>
    public float lineSpacing
    {
        get => lineSpacingValue;
        set => Set(ref lineSpacingValue, value);
    }

    public bool supportRichText
    {
        get => richValue;
        set => Set(ref richValue, value, reparse: true);
    }

    public Color outlineColor { get; set; } = Color.black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float outlineWidth { get; set; }

    public Color shadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset of the drop shadow in canvas units (y up); zero draws none.</summary>
    public Vector2 shadowOffset { get; set; }

    internal override UIDrawKind drawKind => UIDrawKind.Text;

    /// <summary>Set by the backend for its own use (the label's baked picture); null headless.</summary>
    internal object? backendHandle { get; set; }

    /// <summary>
    /// Everything the label's picture depends on, but not where it stands or how faded it is: equal looks draw the
    /// same pixels. Alphas are given as shares of <see cref="fade"/>, so a label fading out keeps its look.
    /// </summary>
    public TextLook look
    {
        get
        {
            var layout = GetLayout();
            float f = fade;
            return new TextLook(layout.version, Share(color, f), Share(outlineColor, f), outlineWidth, Share(shadowColor, f), shadowOffset);
        }
    }

    /// <summary>
    /// The alpha the label's colours have in common (the strongest of text, outline and shadow), drawn as one
    /// fade over the whole label; 1 when a colour tag gives part of it a colour of its own.
    /// </summary>
    public float fade
    {
        get
        {
            foreach (ref readonly var segment in GetLayout().segments)
                if (segment.color.HasValue) return 1f;
            float f = color.a;
            if (outlineWidth > 0) f = MathF.Max(f, outlineColor.a);
            if (shadowOffset != Vector2.Zero) f = MathF.Max(f, shadowColor.a);
            return f;
        }
    }

    /// <summary>The colour with its alpha as a share of <paramref name="fade"/>, to a 255th so rounding does not count as change.</summary>
    static Color Share(Color c, float fade) =>
        c.WithAlpha(fade > 0 ? MathF.Round(Math.Clamp(c.a / fade, 0f, 1f) * 255f) / 255f : 0f);

    /// <summary>Outline, shadow or bold: drawn as several layers of letters, so the backend paints it once into a picture.</summary>
    public bool isLayered => (outlineWidth > 0 && outlineColor.a > 0) || (shadowOffset != Vector2.Zero && shadowColor.a > 0) || HasBold();

    bool HasBold()
    {
        if (boldValue) return true;
        EnsureParsed();
        foreach (var run in runs)
            if (run.bold) return true;
        return false;
    }

    /// <summary>The text without its tags.</summary>
    public string plainText
    {
        get
        {
            EnsureParsed();
            return plain.ToString();
        }
    }

    /// <summary>What the player can read: the plain text without the parts coloured fully transparent.</summary>
    public string visibleText
    {
        get
        {
            EnsureParsed();
            var sb = new StringBuilder();
            foreach (var run in runs)
                if ((run.color ?? color).a > 0f) sb.Append(plain.Span.Slice(run.start, run.length));
            return sb.ToString();
        }
    }

    /// <summary>Width of the longest line with no wrapping.</summary>
    public float preferredWidth => Measure(wrap: false).width;

    /// <summary>Height of every line when wrapped at the current width.</summary>
    public float preferredHeight => Measure(wrap: horizontalValue == HorizontalWrapMode.Wrap).height;

    /// <summary>The layout for the current text and rectangle.</summary>
    public TextLayout GetLayout()
    {
        EnsureParsed();
        var size = rectTransform.size;
        if (layoutDirty || size != laidOutSize || laidOutVersion != TextMetrics.version)
        {
            layout.Build(this, plain, runs, rectTransform.rect, horizontalValue == HorizontalWrapMode.Wrap,
                verticalValue == VerticalWrapMode.Truncate, emit: true);
            layoutDirty = false;
            laidOutSize = size;
            laidOutVersion = TextMetrics.version;
        }
        return layout;
    }

    TextLayout Measure(bool wrap)
    {
        EnsureParsed();
        measureLayout ??= new TextLayout();
        measureLayout.Build(this, plain, runs, rectTransform.rect, wrap, truncate: false, emit: false);
        return measureLayout;
    }

    void EnsureParsed()
    {
        if (!parseDirty) return;
        plain = parser.Parse(chars, richValue, runs);
        parseDirty = false;
    }

    void Set<T>(ref T field, T value, bool reparse = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layoutDirty = true;
        parseDirty |= reparse;
    }

    public override string ToString() => $"Text({name}: {text})";
}
