using Engine;

// Temporary stand-in until the money balance lands on main: the money icon the multiplier's coins
// fly to (partial: other branches stub other members).
public partial class Score
{
    public Transform? scoreImgTr;
}
