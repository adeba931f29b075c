namespace Lawnguard;

public sealed partial class ZombieLook
{
    /// <summary>
    /// What a kind is beyond the words of its name, for kinds whose words alone would draw them exactly like
    /// another kind: the colour of its skin and coat, a second colour (the tie), size, and the top tier's crown.
    /// Gear and body plan stay as the name gives them, since the kinds' code reads those parts. The kind's class
    /// declares it (<see cref="ZombieFactsAttribute"/>).
    /// </summary>
    readonly record struct Trait(ArtElement body = ArtElement.Normal, ArtElement tie = ArtElement.Normal, float scale = 1f, bool ultimate = false);

    // The kinds that play as the plain zombie and have no class of their own to declare their look on.
    static readonly Dictionary<ZombieType, Trait> s_traits = new()
    {
        [ZombieType.UltimateLegionZombie] = new(body: ArtElement.Metal),
        [ZombieType.DancePolZombie2] = new(body: ArtElement.Gold),
    };
}
