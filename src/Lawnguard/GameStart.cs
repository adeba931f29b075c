using Lawnguard.Engine;

namespace Lawnguard.App;

/// <summary>Puts the first scene on screen.</summary>
static class GameStart
{
    /// <summary>The whole start-up, with the application's services made for it.</summary>
    public static void Boot() => GameBoot.Start(new GameServices());

    /// <summary>Begins the stages before the scene on a worker thread, while the window opens.</summary>
    public static Task Begin() => GameBoot.BeginStart(new GameServices());

    /// <summary>The scene, once the stages <see cref="Begin"/> began are done.</summary>
    public static void Finish(Task begun) => GameBoot.FinishStart(begun);

    /// <summary>True while no lawn is in play: the title and the menus, which need no more than the idle frame rate.</summary>
    public static bool OnMenus() => Board.Instance == null;
}
