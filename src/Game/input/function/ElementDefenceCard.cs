/*
 * A click uses up the card without checking or charging sun, then drops a card of one randomly
 * picked kind and splashes on it.
 */
namespace Lawnguard;

/// <summary>The belt's defence card: drops a free card of one of the strongest walls.</summary>
public class ElementDefenceCard : SpecialCard
{
    static readonly PlantType[] s_walls =
    {
        PlantType.UltimateTallNut, PlantType.UltimatePotatoNut, PlantType.UltimateChomper, PlantType.GarlicUltimateChomper,
        PlantType.UltimatePortalNut, PlantType.ObsidianWallNut, PlantType.HugeWallNut, PlantType.SuperMachineNut,
    };

    public ElementDefenceCard() => d = 1;

    public override void ClickedEvent()
    {
        Destroy(gameObject);
        PlayDiamond();
        // The upper bound is exclusive, so eight kinds give indexes 0 to 7; a null drop skips only
        // the splash, as the clicked card is already spent.
        if (Lawnf.SetDroppedCard(LawnBoards.LevelOnShow, Vector2.Zero, s_walls[Random.Range(0, s_walls.Length)], 0) is { } dropped)
        {
            Splash(dropped);
        }
    }
}
