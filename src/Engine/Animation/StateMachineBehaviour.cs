namespace Lawnguard.Engine;

/// <summary>
/// A script on a controller state, told when the state is entered, updated each frame and left. One instance
/// serves every object that uses the controller, so keep per-object data on the object, not in the script.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
