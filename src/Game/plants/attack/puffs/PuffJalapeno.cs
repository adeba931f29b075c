namespace Lawnguard;

/// <summary>
/// The jalapeño puff waits for a zombie of the other side to come within a unit of it in its row, or to run it
/// over, then burns its whole row once and dies.
/// </summary>
[PlantKind(PlantType.PuffJalapeno)]
[MixRecipe(PlantType.PuffJalapeno, PlantType.SmallPuff, PlantType.Jalapeno, 50180, InOrder = true)]
public partial class PuffJalapeno : Plant
{
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || theStatus != PlantStatus.Defalut)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && zombie.theZombieRow == thePlantRow
                && zombie.team != team)
            {
                anim?.Play("explode");
                services.PlaySound(SoundType.ReverseExplosion, 0.5f, 1f);
                theStatus = PlantStatus.Raised;
                return;
            }
        }
    }

    /// <summary>The burn of its row, then the plant is gone.</summary>
    public void AnimExplode()
    {
        if (!this.Exists() || thePlantHealth <= 0)
        {
            return;
        }
        Lawn?.boardAction?.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        Die(DieReason.Default);
    }

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
    }
}
