using System.Numerics;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Interface;

/// <summary>A line that the player types, through an IME if need be. While it has the focus, keys are not game keys.</summary>
public sealed class TextField : Visual
{
    private static readonly Rgba SelectionColor = new(0.95f, 0.71f, 0.2f, 0.5f);
    private static TextField? focused;

    private readonly TextEditor editor = new();

    /// <summary>Where each character boundary was last painted, for placing the caret with the pointer.</summary>
    private readonly List<(int Index, float X)> stops = [];
    private string composition = "";
    private float scroll;
    private Box? announcedCaret;

    public TextField() => Color = Rgba.Black;

    /// <summary>The field that has the keyboard. Hiding a field takes it away.</summary>
    public static TextField? Focused
    {
        get
        {
            if (focused is { Object.IsLive: false }) focused.Blur();
            return focused;
        }
    }

    public string Text
    {
        get => editor.Text;
        set => editor.Replace(value);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 100;

    public float FontSize { get; set; } = 30;

    public float Padding { get; set; } = 16;

    internal bool IsComposing => composition.Length > 0;

    internal override PointerRole PointerRoles => PointerRole.Both;

    public void Focus()
    {
        if (focused == this) return;
        focused?.Blur();
        focused = this;
        Announce(Object.WorldBox().Transform(View.FromWorld));
    }

    public void Blur()
    {
        if (focused != this) return;
        (focused, composition) = (null, "");
        Announce(null);
    }

    protected internal override void OnPress()
    {
        Focus();
        float x = Object.ToLocal(Pointer.Position).X * View.PixelsPerUnit;
        int nearest = stops.Count == 0 ? Text.Length : stops.MinBy(stop => Math.Abs(stop.X - x)).Index;
        editor.MoveCaret(Math.Min(nearest, Text.Length), Input.IsHeld(Key.Shift));
    }

    protected internal override void OnRemoved() => Blur();

    internal void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Composition unfinished:
                composition = unfinished.Value;
                break;
            case InputEvent.Text text:
                composition = "";
                editor.Insert(text.Value, MaxLength);
                break;
            case InputEvent.Stroke stroke:
                editor.Press(stroke.Key, MaxLength);
                break;
        }
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        var color = Color * ink.Tint;
        string shown = Text.Insert(editor.Caret, composition);
        float half = Object.Size.X / 2 - Padding;
        float Width(ReadOnlySpan<char> text)
        {
            float width = 0;
            foreach (var character in text.EnumerateRunes()) width += painter.Advance(character) * FontSize;
            return width;
        }
        float toCaret = Width(shown.AsSpan(0, editor.Caret + composition.Length));
        scroll = Math.Clamp(Math.Min(scroll, Math.Max(0, Width(shown) - 2 * half)), toCaret - 2 * half, toCaret);
        float XOf(int index) => Math.Clamp(Width(shown.AsSpan(0, index)) - scroll - half, -half, half);
        Box Band(float left, float right, float top) => new(new(left, top * FontSize), new(right, 0.6f * FontSize));

        if (focused == this)
        {
            var (start, end) = (editor.Selection.Start.Value, editor.Selection.End.Value);
            float x = toCaret - scroll - half;
            if (IsComposing) painter.Fill(Band(XOf(editor.Caret), x, 0.53f), toView, color);
            else if (start < end) painter.Fill(Band(XOf(start), XOf(end), -0.6f), toView, SelectionColor);
            var caret = Band(x - 1, x + 1.5f, -0.6f);
            if (Clock.Frames % Clock.FramesPerSecond < 36) painter.Fill(caret, toView, color);
            Announce(caret.Transform(toView));
        }
        if (shown.Length > 0) PaintLine(painter, shown, half, toView, color);
        else PaintLine(painter, Placeholder, half, toView, color with { A = color.A * 0.4f });
    }

    private void PaintLine(IPainter painter, string text, float half, in Matrix3x2 toView, Rgba color)
    {
        stops.Clear();
        float x = -half - scroll;
        int index = 0;
        foreach (var character in text.EnumerateRunes())
        {
            stops.Add((index, x));
            float advance = painter.Advance(character) * FontSize;
            if (x >= -half - 1 && x + advance <= half + 1) painter.Glyph(character, new(x, 0), FontSize, false, toView, color);
            (x, index) = (x + advance, index + character.Utf16SequenceLength);
        }
        stops.Add((index, x));
    }

    private void Announce(Box? caret)
    {
        if (caret != announcedCaret) Stage.Host.SetTextInput(announcedCaret = caret);
    }
}
