namespace Lawnguard;

public sealed partial class FlagRules
{
    public override bool PlantClickMayLift => GameAPP.config.shootingWithoutGlove && (Tags.isShooting || Tags.isSingle);

    public override bool SplitsFuseByClick => !(Tags.isIZ || Tags.isShooting || Tags.is2048);

    public override bool PlacedZombiesFromEdge => Tags.Iz_ai;

    public override bool ZombiesFedToFlames => Tags.imZombieBoss;

    public override bool PlantsSteeredByClick => Tags.isHappyRandom;

    public override bool GloveUpgradesOnOwnCell => Tags.isHappyRandom || Tags.ultimateEndless;

    public override bool FreeSplits => Tags.isDixMix;
}
