namespace Lawnguard;

/// <summary>The hypnotic jalapeno zombie: some 4 to 8 s of walking after it comes, it burns the hypnotised zombies of its row.</summary>
[ZombieKind(ZombieType.HypnoJalapenoZombie)]
public partial class HypnoJalapenoZombie : JalapenoZombie
{
    protected override float FirstCountDown() => Random.Range(4.4f, 7.54f);

    public override void AttributeEvent() => BurnHypnotised(this);
}
