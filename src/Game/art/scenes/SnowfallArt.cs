namespace Lawnguard;

/// <summary>
/// The snowfall of the snow maps: soft flakes drifting down over the whole lawn from above the screen, gently
/// swaying, gone before they reach the bottom edge. It falls lightly from the start; the blizzard thickens it.
/// </summary>
public static class SnowfallArt
{
    public const string ChildName = "Snowfall";

    /// <summary>Flakes a second while calm.</summary>
    public const float StartRate = 30f;

    public static bool HasSnow(SceneType scene) =>
        scene is SceneType.Snow or SceneType.Snow_6 or SceneType.SnowPool or SceneType.SnowPool_night;

    /// <summary>Adds the snowfall and its controller to a snow map.</summary>
    public static void Add(Transform map)
    {
        var go = new GameObject(ChildName);
        go.transform.SetParent(map, false);
        go.transform.localPosition = new Vector3(0, 6.5f, 0);
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.duration = 5f;
        main.playOnAwake = true;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.startLifetime = new FloatRange(5f, 7f);
        main.startSpeed = new FloatRange(1.2f, 2.2f);
        main.startSize = new FloatRange(0.06f, 0.16f);
        main.startColor = new Color(1f, 1f, 1f, 0.9f);
        main.maxParticles = 2000;
        ps.emission.rateOverTime = StartRate;
        ps.shape.shapeType = ParticleSystemShapeType.Box;
        ps.shape.boxSize = new Vector2(22f, 0.2f);
        ps.shape.rotation = 180f;
        ps.rotationOverLifetime.enabled = true;
        ps.rotationOverLifetime.angularVelocity = new FloatRange(-60f, 60f);
        ps.colorOverLifetime.enabled = true;
        var fade = new Gradient();
        fade.SetKeys(new[] { new GradientColorKey(Color.white, 0), new GradientColorKey(Color.white, 1) },
            new[] { new GradientAlphaKey(0, 0), new GradientAlphaKey(1, 0.1f), new GradientAlphaKey(1, 0.8f), new GradientAlphaKey(0, 1) });
        ps.colorOverLifetime.color = fade;
        var r = ps.particleRenderer;
        r.sprite = Flake;
        r.sortingLayerName = "up";
        r.sortingOrder = 50;
        map.gameObject.AddComponent<SnowMap>().particle = ps;
    }

    /// <summary>A six-armed flake with a soft centre.</summary>
    public static Sprite Flake => ArtSprites.Get("particle/snowflake", 24, 24, c =>
    {
        var white = new Color(1f, 1f, 1f, 1f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3f;
            float dx = MathF.Cos(a) * 10f, dy = MathF.Sin(a) * 10f;
            c.Line(12 - dx, 12 - dy, 12 + dx, 12 + dy, 2f, white);
        }
        c.FillCircle(12, 12, 3.5f, white);
    }, new Vector2(0.5f, 0.5f));
}
