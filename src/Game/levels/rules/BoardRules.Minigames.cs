namespace Lawnguard;

// What the graves, the vases, the glove and the plants ask of the lawn's minigames.
public abstract partial class BoardRules
{
}
