// TEMPORARY stand-in for the money balance; removed when the real one lands (partial: other
// branches stub other members).
public partial class Score
{
    public void SetSpecialMoneyAmount(int moneyAmount) => score = moneyAmount;
}
