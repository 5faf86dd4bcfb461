namespace Managers;

// TEMPORARY stand-in for the UI manager's money; removed when the UI manager lands.
public partial class UIManager
{
    public Score score => Score.I;
}
