namespace Lawnguard;

/// <summary>What a card of a kind does to a plant already standing in the pointer's cell, instead of planting.</summary>
public enum PlantCardUse
{
    /// <summary>It plants as usual.</summary>
    None,

    /// <summary>A super machine nut there renews its submarine and heals its whole maximum.</summary>
    RenewsSubmarine,

    /// <summary>An ultimate big chomper there chews faster.</summary>
    HurriesChomper,

    /// <summary>An ultimate sea-shroom there takes the card's form.</summary>
    ShroomForm,

    /// <summary>An ultimate sea-shroom there takes the card's form, or an ultimate ice doom rises a level.</summary>
    ShroomFormOrIceDoomLevel,

    /// <summary>It repairs the plant there.</summary>
    Repairs,

    /// <summary>A hamburger there takes it as a stage.</summary>
    FeedsHamburger,

    /// <summary>A plant there that eats sea-shrooms is fed.</summary>
    FeedsSeaShroom,
}
