global using System.Numerics;
global using Lawnguard.Engine;
global using Random = Lawnguard.Engine.Random;
global using Debug = Lawnguard.Engine.Debug;
