namespace Lawnguard;

/// <summary>Holds the example a zombie card is copied from; it does nothing by itself.</summary>
public class ZombieCardInstantiater : Behaviour
{
    public GameObject? example;
}
