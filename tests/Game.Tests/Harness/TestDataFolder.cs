using System.Runtime.CompilerServices;

namespace Lawnguard.Tests;

/// <summary>
/// Points the game's data folder at a folder of this test run before any test starts, so that a test whose world
/// does not make its own folder still writes nothing into the player's real one; the folder goes when the run ends.
/// </summary>
static class TestDataFolder
{
#pragma warning disable CA2255 // The tests are the module's only user: it is theirs to set up.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void KeepOffThePlayersFolder()
    {
        if (!string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(Engine.Storage.DataFolderVariable)))
        {
            return;
        }
        string folder = Path.Combine(Path.GetTempPath(), "lawnguard-tests-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        Environment.SetEnvironmentVariable(Engine.Storage.DataFolderVariable, folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        };
    }
}
