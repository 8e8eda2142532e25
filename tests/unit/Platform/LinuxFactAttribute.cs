namespace Tessarine.Tests.Platform;

/// <summary>A test that needs a Linux facility (a device file, flock) and is skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "needs Linux";
        }
    }
}
