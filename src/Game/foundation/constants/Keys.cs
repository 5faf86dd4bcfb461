/// <summary>Names shared with the scene and the save file: animator parameters, tags, layers, save keys, tracking events.</summary>
public static class Keys
{
    /// <summary>
    /// Animator names have to match the animator's own spelling, including case.
    /// </summary>
    public const string ANIM_RUN = "Run";
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_MODE = "AnimMode";
    public const string ANIM_COLLECTED = "Collected";
    public const string RESOURCES_PATH_OBJECT_NAME = "";
    /// <summary>
    /// Tags are compared as text with the tag of a scene object; CameraTransitionTrigger, for
    /// instance, reacts only to a collider tagged TAG_PLAYER.
    /// </summary>
    public const string TAG_UNTAGGED = "Untagged";
    public const string TAG_PLAYER = "Player";
    public const string TAG_FINISH = "Finish";
    public const string TAG_RESPAWN = "Respawn";
    public const string TAG_EDITOR_ONLY = "EditorOnly";
    public const string TAG_MAIN_CAMERA = "MainCamera";
    public const string TAG_BULLET = "Bullet";
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_TRANSPARENT_FX = "TransparentFX";
    /// <summary>
    /// The layer name contains a space, unlike the constant, and has to keep it to match.
    /// </summary>
    public const string LAYER_IGNORE_RAYCAST = "Ignore Raycast";
    public const string LAYER_WATER = "Water";
    public const string LAYER_UI = "UI";
    /// <summary>
    /// Save keys tie the code to existing save files: with a changed text, a value stored under the
    /// old one is no longer found.
    /// </summary>
    public const string PLAYED_LEVEL_COUNT = "playedLevelCount";
    public const string CURRENT_LEVEL = "currentLevel";
    /// <summary>
    /// The stored text is "rewardIndex", so look for that and not for the constant's name when
    /// reading a save file.
    /// </summary>
    public const string SKIN_SET_OFFER_INDEX = "rewardIndex";
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_FAILED = "level_failed";
    public const string LEVEL_COMPLETED = "level_completed";
    /// <summary>
    /// The upgrade events go out through Tracker.TrackUpgrade, which pairs each with its own index
    /// key.
    /// </summary>
    public const string DAMAGE_UPGRADE = "damage_upgraded";
    public const string FIRERATE_UPGRADE = "fireRate_upgraded";
    public const string WEAPON_UPGRADE = "weapon_upgraded";
    /// <summary>
    /// The purchase events tell store from offer by name alone, as Tracker sends the same kind of
    /// value, the item's enum name, for both.
    /// </summary>
    public const string BUY_RARE_WEAPON_FROM_STORE = "Buy_Rare_Weapon_From_Store";
    public const string BUY_RARE_CHARM_FROM_STORE = "Buy_Rare_Charm_From_Store";
    public const string BUY_RARE_PET_FROM_STORE = "Buy_Rare_Pet_From_Store";
    public const string BUY_SKIN_FROM_STORE = "Buy_Skin_From_Store";
    public const string BUY_RARE_PET_FROM_OFFER = "Buy_Rare_Pet_From_Offer";
    public const string BUY_RARE_CHARM_FROM_OFFER = "Buy_Rare_Charm_From_Offer";
    public const string BUY_RARE_WEAPON_FROM_OFFER = "Buy_Rare_Weapon_From_Offer";
    /// <summary>
    /// The ending is in capitals here, so a case-sensitive match on "Offer" misses this event.
    /// </summary>
    public const string BUY_SKIN_FROM_OFFER = "Buy_Skin_From_OFFER";
    public const string BONUS_LEVEL_OFFER_ACCEPTED = "Bonus_Level_Offer_Accepted";
    public const string BONUS_LEVEL_REVIVE = "Bonus_Level_Revive";
    public const string EDITOR = "Editor";
    /// <summary>
    /// Same text as LAYER_DEFAULT but a separate constant; changing one leaves the other as it is.
    /// </summary>
    public const string DEFAULT = "Default";
    public const string SOUNDS_ENABLED = "SoundsEnabled";
    public const string VIBRATION_ENABLED = "VibrationsEnabled";
    /// <summary>
    /// Serves as an event name in Tracker.TrackLevelEnding; the score itself goes under the key
    /// "LevelEndingScore".
    /// </summary>
    public const string LEVEL_END_SCORE = "LevelEndScore";
    public const string CURRENT_USING_CHARM = "CurrentUsingCharm";
    public const string CURRENT_USING_PET = "CurrentUsingPet";
}
