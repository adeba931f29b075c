namespace Lawnguard.Engine;

/// <summary>Placeholder; the storage helpers fill this.</summary>
public static partial class Storage
{
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "lawnguard");
}
