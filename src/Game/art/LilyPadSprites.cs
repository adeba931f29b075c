namespace Lawnguard;

/// <summary>
/// The pictures of a lily pad that remembers a plant ("Plants/LilyPad/Lily_Sun" …): the pad with a bud in the
/// remembered plant's colours, so the player sees what will grow back.
/// </summary>
public static class LilyPadSprites
{
    public static readonly IReadOnlyDictionary<string, PlantType> Paths = new Dictionary<string, PlantType>(StringComparer.Ordinal)
    {
        ["Plants/LilyPad/Lily_Sun"] = PlantType.SunFlower,
        ["Plants/LilyPad/Lily_Wallnut"] = PlantType.WallNut,
        ["Plants/LilyPad/Lily_Squash"] = PlantType.Squash,
        ["Plants/LilyPad/Lily_Three"] = PlantType.ThreePeater,
        ["Plants/LilyPad/Lily_Jalapeno"] = PlantType.Jalapeno,
        ["Plants/LilyPad/Lily_TorchWood"] = PlantType.TorchWood,
    };

    public static Sprite? Resolve(string path)
    {
        if (!Paths.TryGetValue(path, out var kind))
        {
            return null;
        }
        var pad = PlantLook.NaturalTone(PlantShape.Lily);
        var bud = PlantLook.For(kind).body;
        return ArtSprites.Get("lilypad/" + kind, 100, 48, c =>
        {
            c.FillEllipse(50, 26, 46, 18, pad.dark);
            c.FillEllipse(50, 24, 42, 15, pad.main);
            c.FillEllipse(50, 20, 14, 10, bud.dark);
            c.FillEllipse(50, 19, 11, 8, bud.main);
            c.FillCircle(47, 16, 3, bud.light);
        }, new Vector2(0.5f, 0.3f));
    }
}
