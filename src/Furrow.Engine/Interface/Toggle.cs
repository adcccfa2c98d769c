namespace Furrow.Engine.Interface;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised when the player, and not the code, changes it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        Mark?.Active = IsOn;
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
