global using Object = Lawnguard.Engine.EngineObject;
