/*
 * Keeps the text as a UTF-16 string with two indices into it, the caret and the anchor, whose span
 * is the selection; equal indices mean that nothing is selected. Press turns a key into a caret
 * move or an edit. Typing, pasting and deleting end in Insert, which replaces the selection and
 * collapses it behind the new text.
 */
using System.Globalization;
using Furrow.Engine.Controls;

namespace Furrow.Engine.Interface;

/// <summary>
/// One line of text with a caret and a selection. It moves by whole characters as a reader sees them.
/// </summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public Range Selection => Math.Min(anchor, Caret)..Math.Max(anchor, Caret);

    public void Replace(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    /// <summary>Puts the caret at an index, or before the character that the index falls into.</summary>
    public void PlaceCaret(int index, bool select) =>
        MoveCaret(index >= Text.Length ? Text.Length : StartBefore(index + 1), select);

    /// <summary>Types over the selection, as much as leaves the whole within the limit.</summary>
    public void Insert(string typed, int limit)
    {
        string before = Text[..Selection.Start], after = Text[Selection.End..];
        var clean = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        // The limit counts text elements, not chars: with a limit of 5 and "abcd" left around the
        // selection, typing "xy" adds only "x". With no room the selection is still removed.
        int room = Math.Min(limit - new StringInfo(before + after).LengthInTextElements, clean.LengthInTextElements);
        if (room > 0) before += clean.SubstringByTextElements(0, room);
        Text = before + after;
        MoveCaret(before.Length, select: false);
    }

    public void Press(Key key, int limit)
    {
        bool select = Input.IsHeld(Key.Shift);
        bool dropsSelection = !select && anchor != Caret;
        switch (key)
        {
            // Without Shift, an arrow only collapses a selection to its near end; the caret goes
            // no further.
            case Key.Left when dropsSelection: MoveCaret(Selection.Start.Value, select); break;
            case Key.Right when dropsSelection: MoveCaret(Selection.End.Value, select); break;
            case Key.Left: MoveCaret(Previous(), select); break;
            case Key.Right: MoveCaret(Next(), select); break;
            case Key.Home: MoveCaret(0, select); break;
            case Key.End: MoveCaret(Text.Length, select); break;
            case Key.SelectAll: (anchor, Caret) = (0, Text.Length); break;
            case Key.Paste: Insert(Stage.Host.ReadClipboard(), limit); break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that the
                // empty Insert removes it. At either end of the text the selection stays empty and
                // nothing goes.
                if (anchor == Caret) MoveCaret(key == Key.Delete ? Next() : Previous(), select: true);
                Insert("", limit);
                break;
            case Key.Copy or Key.Cut when anchor != Caret:
                Stage.Host.WriteClipboard(Text[Selection]);
                if (key == Key.Cut) Insert("", limit);
                break;
        }
    }

    private void MoveCaret(int index, bool select)
    {
        Caret = index;
        if (!select) anchor = index;
    }

    /// <summary>
    /// Yields 0 if no character starts before the index, so Previous stays put at the start.
    /// </summary>
    private int StartBefore(int index) =>
        StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    private int Previous() => StartBefore(Caret);

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
}
