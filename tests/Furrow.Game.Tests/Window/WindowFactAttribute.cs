namespace Furrow.Game.Tests.Window;

/// <summary>A test that needs Xvfb, and so is skipped on other systems than Linux.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
