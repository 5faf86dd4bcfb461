using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the player actor lands on main: what hits, enemies and bullets read.
public partial class PlayerActor : Singleton<PlayerActor>
{
    public static bool godMode;

    public float damage = 1f;
    public PetController? pet;

    static PlayerActor()
    {
        EngineStartup.Register(() => godMode = false);
    }
}
