namespace Tinloom;

/// <summary>
/// A game-event listener: one argument of any kind (a boxed number, a flag, a record or nothing).
/// Inside namespace Tinloom this name wins over <see cref="System.EventHandler"/>; elsewhere qualify it or alias it.
/// </summary>
public delegate void EventHandler(object? data);
