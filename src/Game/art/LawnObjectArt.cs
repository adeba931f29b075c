namespace Lawnguard;

/// <summary>
/// The looks of the lawn's row objects that are not cell objects: the ice trail of a row, a pale band with a
/// bright edge drawn on the row's floor just in front of the map.
/// </summary>
public static class LawnObjectArt
{
    /// <summary>The trail's width in world units.</summary>
    public const float IceWidth = 1.1f;

    /// <summary>The trail's order within its map.</summary>
    public const int TrailOrder = 10;

    /// <summary>Registers the templates; called once by the boot.</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(IceRoad.TemplatePath, BuildIceRoad);
        Resources.RegisterTemplate(ScreenShine.TemplatePath, BuildScreenShine);
    }

    // Gold twinkles drifting up over the whole view, in front of everything on the lawn.
    static GameObject BuildScreenShine()
    {
        var root = new GameObject("ScreenShine");
        root.transform.localPosition = new Vector3(0, -5.5f, 200);
        var ps = root.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.playOnAwake = true;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.startLifetime = new FloatRange(2.5f, 4f);
        main.startSpeed = new FloatRange(0.6f, 1.4f);
        main.startSize = new FloatRange(0.12f, 0.28f);
        main.startColor = ArtPalette.Rgb(255, 236, 150, 0.9f);
        main.maxParticles = 200;
        ps.emission.enabled = false;
        ps.emission.rateOverTime = 30;
        ps.shape.shapeType = ParticleSystemShapeType.Box;
        ps.shape.boxSize = new Vector2(20f, 0.5f);
        ps.rotationOverLifetime.enabled = true;
        ps.rotationOverLifetime.angularVelocity = new FloatRange(-90, 90);
        ps.particleRenderer.sprite = ParticlePresets.Twinkle();
        ps.particleRenderer.sortingLayerName = "UI";
        root.AddComponent<ScreenShine>();
        return root;
    }

    internal static GameObject BuildIceRoad()
    {
        var root = new GameObject("IceRoad");
        var line = root.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = line.endWidth = IceWidth;
        line.colorGradient = new Gradient(ArtPalette.Rgb(200, 236, 250).WithAlpha(0.75f),
            ArtPalette.Rgb(235, 250, 255).WithAlpha(0.9f));
        // The trail lies inside its map's sorting group, above the map's tiles.
        line.sortingLayerName = SceneArt.SortingLayer;
        line.sortingOrder = TrailOrder;
        line.positionCount = 2;
        root.AddComponent<IceRoad>().r = line;
        return root;
    }
}
