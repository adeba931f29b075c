namespace Lawnguard;

/// <summary>A mushroom that freezes every zombie of the board 1.5 s after it is planted, and dies doing it.</summary>
[PlantKind(PlantType.IceShroom)]
[PlantFacts(PlantType.IceShroom, FusionBlast = FusionBlast.Freeze, CardUse = PlantCardUse.ShroomForm, MushroomCostOffSnow = true)]
public partial class IceShroom : Plant
{
    /// <summary>Seconds until the freeze; it freezes once, when this drops below 0.</summary>
    public float ExplodeCountDown = 1.5f;

    /// <summary>How long its freeze holds the zombies.</summary>
    public virtual float FreezeSeconds => 4f;

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || ExplodeCountDown <= 0f)
        {
            return;
        }
        ExplodeCountDown -= Time.deltaTime;
        if (ExplodeCountDown < 0f)
        {
            Explode();
        }
    }

    /// <summary>The board freeze at its foot, then the mushroom is gone.</summary>
    public virtual void Explode()
    {
        ExplodeCountDown = 0f;
        Freeze();
        Die(DieReason.Default);
    }

    protected void Freeze()
    {
        var foot = FootPoint;
        Lawn?.boardAction.CreateFreeze(new Vector2(foot.X, foot.Y), FreezeSeconds);
    }

    public override bool OnCrash()
    {
        Explode();
        return true;
    }
}
