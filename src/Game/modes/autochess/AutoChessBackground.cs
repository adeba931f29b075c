/*
 * Copies one string into every registered text through the write-only PlantCount, while Instance
 * holds the latest awakened background until that same object is destroyed.
 */
namespace Lawnguard;

/// <summary>The texts that show how many plants the run has.</summary>
public class AutoChessBackground : Behaviour
{
    public static AutoChessBackground? Instance;

    public List<UIText> texts = new();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public string PlantCount
    {
        set
        {
            foreach (var text in texts)
            {
                text.text = value;
            }
        }
    }
}
