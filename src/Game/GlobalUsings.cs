// The framework's build environment shares its name with the runtime's; inside the game it means ours.
global using Environment = Kesh.Environment;
// Likewise the event-reaction base: game code means ours, not the runtime's delegate.
global using EventHandler = Kesh.EventHandler;
