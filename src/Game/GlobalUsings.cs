// The framework's build environment shares its name with the runtime's; inside the game it means ours.
global using Environment = Kesh.Environment;
