namespace Lawnguard;

/// <summary>State script of the enraging: when it ends the reader is angry, and a gatling reader opens fire.</summary>
public partial class Paper_beAngry : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<Zombie>(out var zombie))
        {
            return;
        }
        zombie.ChangeStatus(ZombieStatus.Paper_angry);
        if (zombie is GatlingPaperZombie_a gatling && gatling.theStatus == ZombieStatus.Paper_angry)
        {
            gatling.Angry();
        }
    }
}
