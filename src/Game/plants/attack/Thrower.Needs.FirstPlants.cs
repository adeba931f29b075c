namespace Lawnguard;

// The family of lobbing shooters, whose shot count towards a burst is shorter; declared here until the throwers
// land.
public partial class Thrower : Shooter
{
}
