namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>A table of cases that open the real window: skipped, saying why, when there is no X display to open it on.</summary>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No X display (DISPLAY is unset): run the tests under `xvfb-run -a dotnet test` to open the real window.";
        }
    }
}
