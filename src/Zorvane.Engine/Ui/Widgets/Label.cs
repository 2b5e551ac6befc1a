namespace Zorvane.Engine.Ui;

/// <summary>Text. When it does not fit it shrinks, down to <see cref="SmallestSize"/>, and is then cut off with dots.</summary>
public sealed class Label(string text, TextStyle style) : Widget("Label")
{
    private (float Width, Paragraph? Text) _natural;
    private (Vector2 Room, float Scale, Paragraph? Text) _fitted;
    private bool _isCutOff;

    public string Text { get; set => Rewrite(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => Rewrite(ref field, value); } = style;

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    public TextAlign Align { get; set => Rewrite(ref field, value); }

    public bool Wraps { get; set => Rewrite(ref field, value); }

    /// <summary>Switch this off wherever the label shows what a player typed.</summary>
    public bool HasMarkup { get; set => Rewrite(ref field, value); } = true;

    /// <summary>
    /// How small shrinking may make the letters: in units of the canvas at full scale, and in pixels on a window that scales
    /// the canvas down, as far as <see cref="Canvas.SmallestScale"/> allows.
    /// </summary>
    public float SmallestSize { get; set => Rewrite(ref field, value); } = 14;

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => HasMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The size of the text with unlimited room.</summary>
    public Vector2 PreferredSize => Natural(float.PositiveInfinity).Size;

    /// <summary>Whether some of the text is not shown in the room the label has.</summary>
    public bool IsCutOff
    {
        get
        {
            Fitted();
            return _isCutOff;
        }
    }

    /// <summary>The size of the smallest letters as they are painted, after any shrinking, in units of the canvas.</summary>
    public float ShownSize => Fitted().SmallestLetters;

    protected internal override bool Paints => true;

    protected internal override float Overhang => Style.OutlineWidth + Style.Drop + Style.Size / 4;

    private Vector2 Room => Size - Padding.Total;

    public Label Aligned(TextAlign align) => this.Set(label => label.Align = align);

    public Label Wrapped() => this.Set(label => label.Wraps = true);

    public Label Coloured(Color color) => this.Set(label => label.Color = color);

    /// <inheritdoc cref="HasMarkup"/>
    public Label Verbatim() => this.Set(label => label.HasMarkup = false);

    protected internal override void Draw(Pen pen)
    {
        base.Draw(pen);
        var fitted = Fitted();
        var corner = Padding.TopLeft + (Room - fitted.Size) * new Vector2((int)Align / 2f, 0.5f);
        fitted.Draw(pen.Surface, corner, Style.Color, pen.Opacity);
    }

    protected override Vector2 MeasureContent(float available) => Natural(available).Size;

    protected override void OnDestroyed() => Forget();

    private Paragraph Natural(float width)
    {
        if (!Wraps) width = float.PositiveInfinity;
        if (_natural.Text is null || _natural.Width != width) _natural = (width, Typeset(Text, width, 1));
        return _natural.Text;
    }

    private Paragraph Fitted()
    {
        var scale = Canvas.TextScale;
        if (_fitted.Text is not null && _fitted.Room == Room && _fitted.Scale == scale) return _fitted.Text;
        var (fitted, zoom) = (Natural(Room.X), 1f);
        var smallest = MathF.Min(SmallestSize / scale / Style.Size, 1);
        while (!Fits(fitted) && zoom > smallest) fitted = Typeset(Text, Room.X, zoom = MathF.Max(zoom * 0.93f, smallest));

        _isCutOff = !Fits(fitted);
        for (var kept = PlainText; !Fits(fitted) && kept.Length > 0;)
        {
            kept = kept[..(kept.Length * 15 / 16)];
            fitted = Typeset(kept.TrimEnd() + "…", Room.X, zoom);
        }
        _fitted = (Room, scale, fitted);
        return fitted;
    }

    /// <summary>A single line may be taller than its room: its box is mostly air.</summary>
    private bool Fits(Paragraph set) => set.Size.X <= Room.X + 0.5f && (set.Size.Y <= Room.Y + 0.5f || set.LineCount == 1);

    private Paragraph Typeset(string shown, float width, float zoom) =>
        new(shown, Style, HasMarkup, Wraps ? width : float.PositiveInfinity, Align, zoom);

    private void Rewrite<T>(ref T stored, T value)
    {
        if (Reshape(ref stored, value)) Forget();
    }

    private void Forget()
    {
        _fitted.Text?.Dispose();
        (_natural, _fitted) = (default, default);
    }
}
