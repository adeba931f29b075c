global using System.Numerics;
global using Random = Lawnguard.Engine.Random;
