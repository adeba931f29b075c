namespace Lawnguard;

/// <summary>
/// The armoured blover: its blow sweeps flyers and fog like any blover, then, instead of withering, it sends out a
/// wingman that hovers over its own cell and shells the zombies below.
/// </summary>
[PlantKind(PlantType.IFVBlover)]
[PlantFacts(PlantType.IFVBlover, Click = PlantClick.WingmanAim)]
[MixRecipe(PlantType.IFVBlover, PlantType.IFVIronPuff, PlantType.Blover, 80510, InOrder = true)]
public class IFVBlover : Blover
{
    /// <summary>The wingman flying for it now.</summary>
    public IFVWingman? wingman;

    public override void AnimBlow()
    {
        if (BlowOnce())
        {
            SetWingman();
        }
    }

    /// <summary>A new wingman over the plant's shooting point, aimed at its own cell; the old one goes.</summary>
    public void SetWingman()
    {
        if (wingman.Exists())
        {
            Destroy(wingman!.gameObject);
        }
        if (Lawn is not { } lawn)
        {
            return;
        }
        var at = (shoot != null ? shoot.position : FootPoint) + new Vector3(0f, 0.5f, 0f);
        wingman = IFVWingman.Make(lawn, at, this);
        wingman.SetTarget((thePlantColumn, thePlantRow));
        services.PlaySound(SoundType.MagnetShroom, 0.5f);
        CreateParticle.SetParticle(ParticleType.RandomCloud_small, wingman.transform.position, thePlantRow, true);
    }

    public override void DelayDie()
    {
    }
}
