// Listeners of the game's event channel are the toolkit's handler; without this alias the name would clash
// with System.EventHandler in every file that also uses the toolkit.
global using EventHandler = Tinloom.EventHandler;
