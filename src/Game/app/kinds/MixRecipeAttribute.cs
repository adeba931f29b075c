namespace Lawnguard;

/// <summary>
/// One fusion recipe of the kind it makes, written on that kind's class: the plant standing on the cell, the plant
/// set onto it, and the key that places the recipe among all others. The recipe table enters the recipes lowest
/// key first, and that order is part of the game: a fused kind splits back into the pair of its first recipe, a
/// pair entered again keeps its first place, and the fusion tree lists what a kind becomes in entry order. The keys
/// run in bands: 1xxxx the top-tier kinds and the fusions of the sniper pea and the super gatling, 2xxxx the
/// upgrade cards, 3xxxx the fog plants, 4xxxx the roof plants, 5xxxx the small puffs, 6xxxx the first-tier recipes,
/// then the item recipes at <see cref="ItemRecipesTurn"/>, and 8xxxx the alternate forms of the top-tier kinds.
/// Steps of ten leave room for a recipe between two.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class MixRecipeAttribute(PlantType makes, PlantType first, PlantType second, int order) : Attribute
{
    /// <summary>The recipes of the metal items (a bucket or helmet set onto a plant) are entered before this key.</summary>
    public const int ItemRecipesTurn = 70000;

    /// <summary>The kind the two make; the class must serve it.</summary>
    public PlantType Makes { get; } = makes;

    /// <summary>The plant standing on the cell.</summary>
    public PlantType First { get; } = first;

    /// <summary>The plant set onto it.</summary>
    public PlantType Second { get; } = second;

    /// <summary>The recipe's place in the table; no two recipes share one.</summary>
    public int Order { get; } = order;

    /// <summary>Only <see cref="First"/> standing and <see cref="Second"/> set onto it fuse; otherwise either way round.</summary>
    public bool InOrder { get; set; }
}
