namespace Lawnguard;

/// <summary>
/// A chomper that also bites hypnotised zombies; swallowing one gives back a hypno-shroom card and shortens the
/// chew to a quarter.
/// </summary>
[PlantFacts(PlantType.HypnoChomper, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.Chomper)]
[PlantKind(PlantType.HypnoChomper)]
[MixRecipe(PlantType.HypnoChomper, PlantType.HypnoShroom, PlantType.Chomper, 62370)]
public partial class HypnoChomper : Chomper
{
    protected override bool BitesHypnotised => true;

    public override void Start()
    {
        base.Start();
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);
    }

    public override void Chomp(Zombie zombie)
    {
        bool hypnotised = zombie.isMindControlled;
        base.Chomp(zombie);
        if (hypnotised)
        {
            var at = transform.position;
            Lawnf.SetDroppedCard(Lawn, new Vector2(at.X, at.Y + 0.5f), PlantType.HypnoShroom, 0);
            attributeCountdown *= 0.25f;
        }
    }
}
