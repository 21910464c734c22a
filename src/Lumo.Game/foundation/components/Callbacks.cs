// The game's two names for a callback without arguments. As aliases they mix freely with each other and with Action.
global using ActionDelegate = System.Action;
global using NoArgumentDelegate = System.Action;
