namespace Lawnguard;

/// <summary>A marker some ice objects carry; it does nothing by itself.</summary>
public class Ice : Behaviour
{
}
