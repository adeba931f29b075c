/*
 * Scans a circle around the pot's foot on every second active physics step, giving each living
 * hypnotised zombie of the pot's own row an armour bonus and a little health.
 */
namespace Lawnguard;

/// <summary>A pot that armours and mends the player's hypnotised zombies passing over it.</summary>
[PlantFacts(PlantType.HypnoPot, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.Pot)]
[PlantKind(PlantType.HypnoPot)]
[MixRecipe(PlantType.HypnoPot, PlantType.Pot, PlantType.HypnoShroom, 40420, InOrder = true)]
public partial class HypnoPot : Pot
{
    public LayerMask MindControlledZombie;
    public bool a;

    public override void Awake()
    {
        base.Awake();
        MindControlledZombie = LayerMask.GetMask(LayerMaskMgr.MindControlledZombie);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        // Flipped only on active steps: the first turns it true and scans, the next turns it false
        // and returns, so 50 active steps make 25 scans.
        a = !a;
        if (!a)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, MindControlledZombie))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.isMindControlled && zombie.theZombieRow == thePlantRow
                && zombie.Alive)
            {
                zombie.ModifyArmor(ArmorBonus.HypnoPot, 50f);
                zombie.Recover(1);
            }
        }
    }
}
