using Lawnguard.Tests.Factories;

namespace Lawnguard.Tests.Hud;

/// <summary>
/// A factory scene with a camera, the two canvases, scripted input, the lawn pointer and the HUD made from its
/// template over a still board.
/// </summary>
public abstract class HudTest : FactoryTest, IDisposable
{
    protected readonly ScriptedInput input = new();
    protected InGameUI hud = null!;
    protected Mouse mouse = null!;

    protected HudTest()
    {
        Time.timeScale = 1;
        Screen.SetSize(1920, 1080, false);
        Input.SetSource(input);
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -200);
        cameraObject.AddComponent<Camera>().orthographicSize = 5;
        GameAPP.canvas = UIFactory.CreateCanvas("Canvas", 0, 1f).transform;
        GameAPP.canvasUp = UIFactory.CreateCanvas("CanvasUp", 100, 1f).transform;
        HudTemplates.Register();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                GameAPP.resourcesManager!.plantPreviews[kind] = new ObjectTemplate(kind + "Preview", () => new GameObject(kind + "Preview"));
            }
        }
        mouse = new GameObject("Mouse").AddComponent<Mouse>();
        NewHud();
    }

    protected void NewHud()
    {
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(HudTemplates.InGameUIPath)!, GameAPP.canvas);
        hud = go.GetComponent<InGameUI>()!;
        host.Step(1);
    }

    protected void Step(int frames = 1) => host.Step(frames);

    /// <summary>Points at a lawn cell, so that the pointer's cell is that one on the next frame.</summary>
    protected void PointAt(int column, int row)
    {
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0));
        input.MoveMouse(screen.X, screen.Y);
        Step();
    }

    protected void Tap(KeyCode key)
    {
        input.Tap(key);
        Step();
    }

    void IDisposable.Dispose()
    {
        Input.SetSource(null);
        InGameUI.Instance = null;
        Mouse.Instance = null;
        Time.timeScale = 1;
        base.Dispose();
    }
}
