// Listeners of the game's event channel are the toolkit's handler; without this alias the name would clash
// with System.EventHandler in every file that also uses the toolkit.
global using EventHandler = Tinloom.EventHandler;
// Where the toolkit or the engine's UI has a type of the same name, the game's files mean these.
global using DataManager = Lanternhold.Game.Data.DataManager;
global using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;
global using Color = Lanternhold.Engine.Color;
global using SoundManager = Lanternhold.Game.Shell.Sound.SoundManager;
