// The game's own types where the toolkit has one of the same name, and the game's helpers by a name tests can tell apart.
global using DataManager = Lanternhold.Game.Data.DataManager;
global using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;
global using GameTools = Lanternhold.Game.Shell.Tools;
