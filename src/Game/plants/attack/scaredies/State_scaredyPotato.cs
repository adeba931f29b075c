namespace Lawnguard;

/// <summary>
/// State script of a scaredy's hiding state: a scaredy potato shows its hiding look (child 1 of its first child)
/// while the state plays and its standing look (child 0) again when it is left. Other scaredies keep their look.
/// </summary>
public partial class State_scaredyPotato : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<ScaredyPotato>(out var potato))
        {
            ShowLook(potato, hiding: true);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<ScaredyPotato>(out var potato))
        {
            ShowLook(potato, hiding: false);
        }
    }

    /// <summary>Shows child 1 (hiding) or child 0 (standing) of the plant's first child, hiding the other.</summary>
    public static void ShowLook(Plant plant, bool hiding)
    {
        if (plant.transform.childCount == 0)
        {
            return;
        }
        var looks = plant.transform.GetChild(0);
        if (looks.childCount < 2)
        {
            return;
        }
        looks.GetChild(0).gameObject.SetActive(!hiding);
        looks.GetChild(1).gameObject.SetActive(hiding);
    }
}
