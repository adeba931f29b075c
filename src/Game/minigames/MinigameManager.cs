namespace Lawnguard;

/// <summary>
/// The base of a minigame's manager on the board object: the latest one made is <see cref="Instance"/>, until it is
/// destroyed with its board.
/// </summary>
public abstract class MinigameManager<T> : Behaviour where T : MinigameManager<T>
{
    public static T? Instance { get; private set; }

    public override void Awake() => Instance = (T)this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
