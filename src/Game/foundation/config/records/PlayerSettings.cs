public class PlayerSettings
{
    /// <summary>The run moves forward and the guns fire only while a finger is held.</summary>
    public bool moveOnHold;
}
