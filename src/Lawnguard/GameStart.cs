using Lawnguard.Engine;

namespace Lawnguard.App;

/// <summary>Puts the first scene on screen.</summary>
static class GameStart
{
    public static void Boot()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = new Color(0.2f, 0.45f, 0.2f, 1f);
        camera.transform.position = new Vector3(0, 0, -10);

        var title = new GameObject("Title").AddComponent<TextRenderer>();
        title.text = "Lawnguard";
        title.fontSize = 1.2f;
        title.bold = true;
        title.boxSize = new Vector2(12, 2);
    }
}
