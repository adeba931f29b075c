namespace Lawnguard;

/// <summary>
/// The nut cannon: a wooden carriage on two wheels at the lawn's left edge, an iron barrel that turns about its
/// breech, the muzzle point at the barrel's mouth and the waiting nut resting on the carriage.
/// </summary>
public static class NutCannonArt
{
    /// <summary>Where the cannon stands under the board: left of the first column, at the lawn's middle.</summary>
    public static readonly Vector3 Place = new(-6.4f, -0.4f, 0);

    /// <summary>Registers the template; called once by the boot.</summary>
    public static void Install() => Resources.RegisterTemplate(CheatKey.CannonPath, Build);

    static readonly Tone Wood = Tone.Of(ArtPalette.Rgb(150, 96, 50));
    static readonly Tone Iron = Tone.Of(ArtPalette.Rgb(88, 96, 110));

    static Sprite Carriage => ArtSprites.Get("nutcannon/carriage", 120, 90, c =>
    {
        ArtBrush.Box(c, 10, 30, 100, 34, 8, Wood);
        ArtBrush.Blob(c, 30, 22, 20, 20, Wood);
        ArtBrush.Blob(c, 90, 22, 20, 20, Wood);
        ArtBrush.Blob(c, 30, 22, 7, 7, Iron, 2f, false);
        ArtBrush.Blob(c, 90, 22, 7, 7, Iron, 2f, false);
    }, new Vector2(0.5f, 0.35f));

    static Sprite Barrel => ArtSprites.Get("nutcannon/barrel", 150, 60, c =>
    {
        ArtBrush.Box(c, 4, 10, 140, 40, 14, Iron);
        ArtBrush.Box(c, 124, 6, 22, 48, 6, Iron);
        ArtBrush.Blob(c, 20, 30, 16, 16, Iron);
    }, new Vector2(0.13f, 0.5f));

    static GameObject Build()
    {
        var root = new GameObject("Cannon");
        root.transform.localPosition = Place;
        Part(root.transform, "Carriage", Carriage, Vector3.Zero, 0);
        var barrel = new GameObject("Barrel");
        barrel.transform.SetParent(root.transform, false);
        barrel.transform.localPosition = new Vector3(0, 0.25f, 0);
        Part(barrel.transform, "Tube", Barrel, Vector3.Zero, 2);
        var muzzle = new GameObject("Shoot");
        muzzle.transform.SetParent(barrel.transform, false);
        muzzle.transform.localPosition = new Vector3(1.35f, 0, 0);
        var waiting = new GameObject("Wait");
        waiting.transform.SetParent(root.transform, false);
        waiting.transform.localPosition = new Vector3(-0.35f, -0.15f, 0);
        var cannon = root.AddComponent<NutCannon>();
        cannon.cannonPos = barrel.transform;
        cannon.shoot = muzzle.transform;
        cannon.wait = waiting.transform;
        cannon.auto = false;
        return root;
    }

    static void Part(Transform parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingLayerName = "up1";
        renderer.sortingOrder = order;
    }
}
