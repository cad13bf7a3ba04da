namespace Skirmline.Desktop.Tests;

/// <summary>A test in the real window, which needs the virtual screen that only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
