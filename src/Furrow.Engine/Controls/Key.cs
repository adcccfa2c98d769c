namespace Furrow.Engine.Controls;

/// <summary>The keys that the game or a text field listens to. The last four are editing shortcuts.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Space,
    Digit3,
    /// <summary>Either Enter key.</summary>
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Shift,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
