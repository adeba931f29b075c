namespace Lawnguard;

/// <summary>A marker the menu templates carry on named objects; it has nothing to do while the game runs.</summary>
public class SetName : Behaviour
{
}

/// <summary>A marker the menu templates carry on laid-out groups; it has nothing to do while the game runs.</summary>
public class SetLayout : Behaviour
{
}
