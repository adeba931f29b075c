/*
 * Settles what clicks on plants and seed cards may do, from mode flags, the player's config and
 * the challenge number.
 */
namespace Lawnguard;

public sealed partial class FlagRules
{
    public bool PlantClickMayLift => GameAPP.config.shootingWithoutGlove && (Tags.isShooting || Tags.isSingle);

    public bool GloveUpgradesOnOwnCell => Tags.isHappyRandom || Tags.ultimateEndless;

    /// <summary>
    /// Level numbers count only within the challenge family, so it is tested first: level 40
    /// elsewhere gives None.
    /// </summary>
    public LevelCardAction CardAction => LevelType != LevelType.Challenge ? LevelCardAction.None : GameAPP.theBoardLevel switch
    {
        40 or 41 => LevelCardAction.Shooting1,
        72 or 73 => LevelCardAction.Shooting2,
        84 or 85 => LevelCardAction.Shooting3,
        88 => LevelCardAction.Shooting123,
        98 => LevelCardAction.Single,
        100 or 165 => LevelCardAction.Bejeweled,
        113 => LevelCardAction.Shooting4,
        117 or 118 => LevelCardAction.Billiards,
        121 => LevelCardAction.Shooting5,
        124 => LevelCardAction.Hammer,
        156 or 157 or 158 => LevelCardAction.Brick,
        130 or 131 or 140 or 159 or 170 => LevelCardAction.ModeOwned,
        _ => LevelCardAction.None,
    };

    /// <summary>
    /// Challenge 156 maps to Brick and keeps the common actions; challenge 40 loses them, and so
    /// does an unlisted one, though its action is None.
    /// </summary>
    public bool CommonCardActions => LevelType != LevelType.Challenge || CardAction == LevelCardAction.Brick;
}
