using Lawnguard.Engine;

namespace Lawnguard.App;

/// <summary>Puts the first scene on screen.</summary>
static class GameStart
{
    public static void Boot() => GameBoot.Start();
}
