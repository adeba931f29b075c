namespace Lawnguard;

// The board answers the things on its lawn with the services it was made with.
public partial class Board : ILawnServed
{
    GameServices ILawnServed.Services => Services;
}
