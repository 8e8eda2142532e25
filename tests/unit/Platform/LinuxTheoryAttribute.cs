namespace Tessarine.Tests.Platform;

/// <summary>A table of cases that needs a Linux facility (a device file, signals) and is skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "needs Linux";
        }
    }
}
