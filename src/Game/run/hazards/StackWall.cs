using Tovask.Player;

namespace StackWall;

/// <summary>
/// A stack of blocks shot away from the bottom. The first block takes <see cref="healthPerPart"/>
/// hits, every later hit takes one; when only the top block would be left the wall pays out and
/// stops taking hits. The player running into it is knocked back.
/// </summary>
public class StackWall : Behaviour, IPetTarget
{
    public List<StackWallPart> stackWallParts = new();
    public int healthPerPart;
    public Collider? collider;
    public Vector3 localScale;
    public SceneObject? moneyObject;
    public int money;
    /// <summary>The blocks still to shoot; a label in the world, next to the stack.</summary>
    public WorldText? moneyTxt;
    public ParticleEmitter? moneyFX;
    public PetController? petController;

    protected override void Awake() => collider = GetComponent<Collider>();

    protected override void Start() => WriteLabel(stackWallParts.Count - 1);

    public void AddToPetTargetList(List<Transform> enemiesInPetRange)
    {
        if (!enemiesInPetRange.Contains(Transform)) enemiesInPetRange.Add(Transform);
    }

    public void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) => enemiesInPetRange.Remove(Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Keys.TAG_PLAYER))
        {
            other.GetComponentInParent<Movement>()?.Backward();
            return;
        }
        if (!other.CompareTag(Keys.TAG_BULLET)) return;
        healthPerPart--;
        if (healthPerPart <= 0) PopStack();
    }

    private void PopStack()
    {
        var slots = stackWallParts;
        if (slots.Count == 0) return;
        slots[0].RemovePart();
        CheckStackCount();

        // Each block drops into the slot below it. A single slot has nothing to drop, so the pass
        // ends when it moved nothing rather than waiting forever for the bottom to fill.
        bool moved;
        do
        {
            moved = false;
            for (int i = 1; i < slots.Count; i++)
            {
                if (slots[i - 1].isFilled) continue;
                var below = slots[i - 1].positionTransform;
                if (below != null) slots[i].MovePart(below.Position);
                slots[i - 1].part = slots[i].part;
                slots[i - 1].isFilled = true;
                slots[i].isFilled = false;
                slots[i].part = null;
                moved = true;
            }
        } while (moved && !slots[0].isFilled);

        WriteLabel(HeldBlocks() - 1);
    }

    private void CheckStackCount()
    {
        // The bottom block just hidden still counts: the payout comes when the top block is the last.
        if (HeldBlocks() != 2) return;
        if (collider != null) collider.Enabled = false;
        moneyObject?.SetActive(false);
        (Managers.UIManager.I.score ?? Score.I).IncreaseScore(money, true);
        moneyFX?.Play();
        moneyTxt?.SceneObject.SetActive(false);
        // A switched-off collider sends no exit, so the pet would keep aiming at the paid-out wall.
        petController = PlayerActor.I.pet;
        if (petController != null && petController.IsAlive) petController.enemiesInRange.Remove(Transform);
    }

    private int HeldBlocks() => stackWallParts.Count(s => s.part != null);

    private void WriteLabel(int blocks)
    {
        if (moneyTxt != null) moneyTxt.Text = Fmt.Num(blocks);
    }
}
