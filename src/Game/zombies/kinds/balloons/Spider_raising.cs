namespace Lawnguard;

/// <summary>State script of an airship raising itself: when the state ends it flies, with a bang and a burst of smoke.</summary>
public partial class Spider_raising : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<Zombie>(out var zombie))
        {
            return;
        }
        zombie.ChangeStatus(ZombieStatus.Flying);
        Services.App.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var template = (uint)ParticleType.MachineExplode < (uint)GameAPP.particlePrefab.Length
            ? GameAPP.particlePrefab[(int)ParticleType.MachineExplode] : null;
        if (template != null)
        {
            var lawn = zombie.Lawn;
            EngineObject.Instantiate(template, zombie.FootPoint, Quaternion.Identity, lawn != null ? lawn.transform : null);
        }
    }
}
