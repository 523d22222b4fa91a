using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The flying gift's rewards: a one-time first reward, then a draw among reward actions by their weights,
/// each owning its share of [0, 1].
/// </summary>
public class FlyRewards : Behaviour
{
    public const string FirstRewardKey = "GiftFlyRewardFirstReward";

    /// <summary>A reward action with its weight in the draw.</summary>
    public class ActionConfigure
    {
        public float weight;
        public BoundEvent action = new();

        public ActionConfigure() { }

        public ActionConfigure(Action action, float weight)
        {
            this.weight = weight;
            this.action.AddListener(action);
        }
    }

    /// <summary>The first reward comes once per installation; without this, once per life of this object.</summary>
    public bool onlyFirstGiftReward = true;
    public string GiftFlyRewardFirstTimePrefsKey = FirstRewardKey;
    /// <summary>Given instead of a draw the first time, while its weight is above 0.</summary>
    public ActionConfigure firstRewardAction = new();
    public List<ActionConfigure> actionList = new();
    /// <summary>Each action's share: start, end and weight, all of them parts of the total.</summary>
    public List<Vector3> actionRateList = new();

    protected override void Start()
    {
        if (actionList.Count > 0) SetActionList(actionList);
    }

    /// <summary>Takes the actions and tiles [0, 1] with their weights (a negative weight counts as 0).</summary>
    public void SetActionList(IEnumerable<ActionConfigure> actions)
    {
        var given = actions.Where(a => a is not null).ToList();
        actionRateList.Clear();
        actionList.Clear();
        var sum = 0f;
        foreach (var a in given)
        {
            var w = Math.Max(0f, a.weight);
            actionRateList.Add(new Vector3(sum, sum + w, w));
            actionList.Add(a);
            sum += w;
        }
        // Weights that are all 0 leave the shares at 0: the draw then treats the actions as equal.
        if (sum <= 0f) return;
        for (var i = 0; i < actionRateList.Count; i++) actionRateList[i] /= sum;
    }

    public void AddActionList(Action action, float weight)
        => SetActionList(actionList.Append(new ActionConfigure(action, weight)).ToList());

    public int GetRandomActionIndex() => GetActionIndex(Rng.value);

    /// <summary>
    /// The action whose share holds <paramref name="r"/> (0 to 1, both included): the top end belongs to the
    /// last action with a share, and with no weights at all every action is as likely as another. -1 only
    /// when there is no action.
    /// </summary>
    public int GetActionIndex(float r)
    {
        var n = actionRateList.Count;
        if (n == 0) return -1;
        if (actionRateList.All(s => s.Z <= 0f)) return Math.Clamp((int)(r * n), 0, n - 1);
        for (var i = 0; i < n; i++)
            if (actionRateList[i].X <= r && r < actionRateList[i].Y) return i;
        for (var i = n - 1; i >= 0; i--)
            if (actionRateList[i].Z > 0f) return i;
        return -1;
    }

    /// <summary>
    /// The watched video's reward: the first reward once (by the rule of <see cref="onlyFirstGiftReward"/>),
    /// otherwise one action drawn by weight.
    /// </summary>
    public void InvokeRandomAction()
    {
        if (firstRewardAction.weight > 0f)
        {
            firstRewardAction.weight = 0f;
            if (!onlyFirstGiftReward || Preferences.GetInt(GiftFlyRewardFirstTimePrefsKey, 0) == 0)
            {
                Preferences.SetInt(GiftFlyRewardFirstTimePrefsKey, 1);
                firstRewardAction.action.Invoke();
                Log.Info(GiftFlyRewardFirstTimePrefsKey);
                return;
            }
        }
        var i = GetRandomActionIndex();
        Log.Info("Random Action Index " + i.ToString(CultureInfo.InvariantCulture) + " --> TIme  " + Time.time.ToString(CultureInfo.InvariantCulture));
        if (i == -1)
        {
            Log.Error("Null Action");
            return;
        }
        actionList[i].action.Invoke();
    }

    /// <summary>
    /// Shows "+count" rising, and grants the reward. The reward is granted at once and the animation follows,
    /// so leaving the scene while it plays loses nothing.
    /// </summary>
    public static void PlayRewardAnim(int count, Text? rewardValueText, GetRewardAnim? anim, Action? rewardValueAction)
    {
        rewardValueAction?.Invoke();
        if (rewardValueText == null || anim == null) return;
        rewardValueText.text = "+" + count.ToString(CultureInfo.InvariantCulture);
        anim.PlayAnim();
    }
}
