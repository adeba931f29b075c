namespace Lawnguard;

/// <summary>
/// An armoured pumpkin of the magnet line: with the magnetic-shield buff its first frame shields its whole magnet
/// system; one used up by a fusion is temporary and leaves its star's card.
/// </summary>
[PlantKind(PlantType.IFVPumpkin)]
[PlantFacts(PlantType.IFVPumpkin, Iron = true, IronMember = true, ShieldsJackbox = true)]
[MixRecipe(PlantType.IFVPumpkin, PlantType.MagnetPumpkin, PlantType.Magnetshroom, 10320, InOrder = true)]
[MixRecipe(PlantType.IFVPumpkin, PlantType.IFVPumpkin, PlantType.StarFruit, 80310, InOrder = true)]
[MixRecipe(PlantType.IFVPumpkin, PlantType.Pumpkin, PlantType.IFVStar, 80320, InOrder = true)]
public partial class IFVPumpkin : Pumpkin
{
    // Its own strengthenings: its first frame shields its magnet system; it counts twice in its system.
    const int ShieldsSystem = 1;
    internal const int CountsTwiceInSystem = 2;

    /// <summary>Set by the plant factory on a pumpkin a fusion used up.</summary>
    public bool temp;

    public override void Start()
    {
        base.Start();
        if (KindUpgrades.UpgradedNow(PlantType.IFVPumpkin, ShieldsSystem))
        {
            foreach (var p in MagnetSystem.GetPlants(this))
            {
                p.GetShield(magnetCount * 30);
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (temp && services.Status == GameStatus.InGame)
        {
            Die(DieReason.Default);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (temp)
        {
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), PlantType.IFVStar, 0);
        }
    }
}
