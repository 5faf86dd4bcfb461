using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until steering lands on main: its object is the gun's run position.
public class Movement : Singleton<Movement> { }
