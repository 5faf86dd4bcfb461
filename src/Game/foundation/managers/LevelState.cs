/*
 * Names a level's stages; LevelManager goes back to INIT after a scene load.
 */
namespace Managers;

public enum LevelState { INIT, STARTED, WON, LOST }
