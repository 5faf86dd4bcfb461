/*
 * Holds a single state, which GameManager sets in its Awake.
 */
namespace Managers;

public enum GameState { Init }
