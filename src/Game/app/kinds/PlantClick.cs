namespace Lawnguard;

/// <summary>What an empty-hand click on a plant does ahead of the plant's own answer to the click.</summary>
public enum PlantClick
{
    /// <summary>The plant answers the click itself.</summary>
    Own,

    /// <summary>Once charged, it aims where the next click points, with the spring reticle.</summary>
    SpringAim,

    /// <summary>It plays its explosion with the reverse explosion sound.</summary>
    Explodes,

    /// <summary>A summoning nut: it renews what it summons and heals.</summary>
    SummonsAndRecovers,

    /// <summary>Its wingman flies where the next click points.</summary>
    WingmanAim,

    /// <summary>It freezes where the next click points, with its frost mark.</summary>
    FrostAim,

    /// <summary>A split shooter whose attribute has run out fuses with a peashooter planted on its cell by the click.</summary>
    FusesWithPeashooter,
}
