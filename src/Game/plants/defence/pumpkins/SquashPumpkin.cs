namespace Lawnguard;

/// <summary>
/// A pumpkin over a squash: every 3 s, while its last one is gone and it stands on land, it launches a little squash
/// that matches the squash inside (a burning one for the ultimate torch, a melon-lobbing one for the squash melon…).
/// </summary>
[PlantKind(PlantType.SquashPumpkin)]
[MixRecipe(PlantType.SquashPumpkin, PlantType.Pumpkin, PlantType.Squash, 61400, InOrder = true)]
public partial class SquashPumpkin : Pumpkin
{
    /// <summary>Seconds between two launches.</summary>
    public const float LaunchSeconds = 3f;

    static readonly HashSet<PlantType> s_squashes = new()
    {
        PlantType.Squash, PlantType.Squalour, PlantType.UltimateTorch, PlantType.NuclearSquash, PlantType.JalaSquash,
        PlantType.FireSquash, PlantType.SquashTorch, PlantType.IceSquash, PlantType.HypnoSquash, PlantType.SquashNut,
        PlantType.IronSquash, PlantType.SquashMelon, PlantType.CherrySquash, PlantType.DoomSquash, PlantType.SunSquash,
        PlantType.PotatoSquash, PlantType.SquashCorn, PlantType.PeaSquash, PlantType.CabbageSquash, PlantType.ChomperSquash,
    };

    /// <summary>The little squash it launched, while it lives.</summary>
    public LittleSquash? littleSquash;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = LaunchSeconds;
    }

    /// <summary>The squash inside it, if any.</summary>
    public Plant? Squash
    {
        get
        {
            foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
            {
                if (plant.Exists() && s_squashes.Contains(plant.thePlantType))
                {
                    return plant;
                }
            }
            return null;
        }
    }

    public override void AttributeEvent()
    {
        attributeCountdown = LaunchSeconds;
        if (Squash is not { } squash || littleSquash.Exists() || Lawn is not { } board
            || board.GetBoxType(thePlantColumn, thePlantRow) == BoxType.Water)
        {
            return;
        }
        var kind = squash.thePlantType;
        int damage = kind switch
        {
            PlantType.UltimateTorch => 1800,
            PlantType.SquashTorch => 225,
            PlantType.SquashMelon or PlantType.SquashCorn => squash.attackDamage,
            _ => squash.attackDamage / 8,
        };
        Action<int, int>? crash = kind switch
        {
            PlantType.UltimateTorch => (row, dealt) => board.boardAction.CreateFireLine(row, dealt, false, false, false, null, kind),
            PlantType.SquashMelon => (row, dealt) => Lob(BulletType.Bullet_melon, row, dealt, kind),
            PlantType.SquashCorn => (row, dealt) =>
            {
                if (Random.Range(0, 4) == 0)
                {
                    Lob(BulletType.Bullet_butter, row, dealt, kind);
                }
            }
            ,
            _ => null,
        };
        littleSquash = LittleSquash.Make(board, transform.position, thePlantRow, damage, kind, crash);
        CreateParticle.SetParticle(ParticleType.Dirt, transform.position, thePlantRow);
        services.PlaySound(SoundType.Plant, 0.5f, 1f);
    }

    // A lob up from the little squash, landing with the crash's damage.
    void Lob(BulletType kind, int row, int damage, PlantType from)
    {
        if (!littleSquash.Exists())
        {
            return;
        }
        var at = littleSquash!.transform.position;
        var shot = Lawn.BulletFactory?.SetBullet(at.X, at.Y + 0.3f, row, kind, BulletMoveWay.Throw, false);
        if (shot != null)
        {
            shot.Damage = damage;
            shot.Vy = 5f;
            shot.detaVy = 10f;
            shot.fromType = from;
        }
    }
}
