namespace Lawnguard;

/// <summary>
/// The look of the fusion animation's own plant: no figure of its own (the base plants circling it are the
/// show), only a soft golden glow on the cell and the foot point. It takes the cell like any plant.
/// </summary>
public static class FusionSpotTemplate
{
    public static GameObject Build(bool preview)
    {
        var root = new GameObject(nameof(PlantType.MixAnim)) { layer = PlantTemplates.LayerOf(LayerMaskMgr.Plant) };
        var glow = PlantTemplates.Part(root.transform, "Glow", ArtSprites.Glow(ArtPalette.Rgb(255, 230, 140)), new Vector2(0, 0.45f), 1);
        glow.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(96), Vector2.Zero, -10);
        root.AddComponent<Animator>().controller = ArtControllers.Still;
        root.AddComponent<SortingGroup>();
        if (!preview)
        {
            PlantTemplates.AddBody(root, 1f);
        }
        return root;
    }
}
