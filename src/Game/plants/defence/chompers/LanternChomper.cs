namespace Lawnguard;

/// <summary>
/// A chomper that chews faster in light and, when its row is empty, pulls a zombie over from a neighbouring row
/// as it swallows.
/// </summary>
[PlantKind(PlantType.LanternChomper)]
[MixRecipe(PlantType.LanternChomper, PlantType.Chomper, PlantType.Plantern, 61670)]
public partial class LanternChomper : Chomper
{
    /// <summary>Reach of the pull into the neighbouring rows.</summary>
    public const float PullRadius = 3f;

    public override void Chomp(Zombie zombie)
    {
        base.Chomp(zombie);
        attributeCountdown = Math.Max(attributeCountdown - 10f * currentLightLevel, 10f);
    }

    /// <summary>The swallow clip's event: brings one zombie of a next row into its own, unless its row has one.</summary>
    public void SwallowEvent()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie.Exists() && zombie!.theZombieRow == thePlantRow && CheckZombie(zombie))
            {
                return;
            }
        }
        var at = transform.position;
        var cell = BoxType;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y + 0.5f), PullRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Math.Abs(zombie.theZombieRow - thePlantRow) == 1
                && CheckZombie(zombie) && !TypeMgr.IsGargantuar(zombie.theZombieType)
                && !TypeMgr.IsDriverZombie(zombie.theZombieType) && !zombie.isChangingRow && zombie.BoxType == cell)
            {
                zombie.ChangeRow(thePlantRow);
                return;
            }
        }
    }
}
