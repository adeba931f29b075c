namespace Lawnguard;

/// <summary>Registers the looks and menus of the games of flying things: fruit, bubbles, billiards, bricks, the ball chain.</summary>
public static class FlyingGameArt
{
    public static void Install()
    {
        FruitNinjaArt.Install();
        BrickArt.Install();
        BilliardArt.Install();
        BubbleArt.Install();
        ZumaArt.Install();
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.FruitNinjaMenu), FruitNinjaMenu.Build);
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.ZumaUI), ZumaUI.Build);
    }

    /// <summary>A still wall of the games' fields: a solid box of the material, drawn with a tile when one is given.</summary>
    public static GameObject Wall(Transform parent, string name, Vector2 centre, Vector2 size, PhysicsMaterial2D material, Sprite? tile = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(centre, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = material;
        if (tile != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = tile;
            r.drawMode = SpriteDrawMode.Tiled;
            r.size = size;
            r.sortingLayerName = "bullet11";
        }
        return go;
    }
}
