namespace Lawnguard;

public sealed partial class PlantLook
{
    /// <summary>
    /// What a kind is beyond the words of its name, for kinds whose words alone would draw them exactly like
    /// another kind: a body colour, a gem of a second element, the emblem of a parent the name does not spell,
    /// extras, heads and size. Each is read from what the kind does, so the picture says it; the kind's class
    /// declares it (<see cref="PlantFactsAttribute"/>).
    /// </summary>
    readonly record struct Trait(ArtElement body = ArtElement.Normal, ArtElement gem = ArtElement.Normal, PlantShape? emblem = null,
        PlantMods mods = PlantMods.None, int heads = 0, float scale = 1f);
}
