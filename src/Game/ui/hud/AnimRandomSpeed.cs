namespace Lawnguard;

/// <summary>Keeps a crowd of the same figure out of step: a speed near 1 and a random point of the idle cycle.</summary>
public class AnimRandomSpeed : Behaviour
{
    public Animator? animator;

    public override void Awake()
    {
        animator ??= GetComponent<Animator>();
        animator?.SetFloat("Speed", Random.Range(0.95f, 1.05f));
    }

    public override void OnEnable() => animator?.Play("idle", 0, Random.Range(0f, 1f));
}
