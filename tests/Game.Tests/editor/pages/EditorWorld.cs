namespace Lawnguard.Tests.Editor.Pages;

/// <summary>The game at its title with the level editor opened on a record (a new one unless given).</summary>
public sealed class EditorWorld : IDisposable
{
    public readonly MenuWorld Game = new();
    public CustomMenu Menu = null!;

    public EditorWorld(SerializedLevelData? record = null)
    {
        CustomMenu._levelData = record;
        LevelManager.ReLoad();
        Open();
    }

    public CustomMenu Open()
    {
        Menu = Assert.IsType<CustomMenu>(MenuWorld.Stack.Push(UIType.CustomMenu, GameAPP.canvasUp, false));
        Game.Step(2);
        return Menu;
    }

    public SerializedLevelData Record => CustomMenu.LevelData;

    public T Page<T>() where T : CustomMenu_page => Menu.pages.OfType<T>().Single();

    /// <summary>Types into the field and ends the edit, as the player does.</summary>
    public static void Type(InputField field, string text)
    {
        field.text = text;
        field.onEndEdit.Invoke(text);
    }

    public string Shown => InGameText.OnScreen.textMesh?.text ?? "";

    public string LevelFolder => LevelConstants.LevelFolderPath;

    public string[] LevelFiles() =>
        Directory.Exists(LevelFolder) ? Directory.GetFiles(LevelFolder, "*.json").Select(f => Path.GetFileName(f)).Order().ToArray() : [];

    public void Dispose()
    {
        CustomMenu._levelData = null;
        Game.Dispose();
    }
}
