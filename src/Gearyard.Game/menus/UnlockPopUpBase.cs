namespace Gearyard.Game;

/// <summary>
/// The shared part of the item unlock pop-ups: a question, a coin price, a buy button and a video button,
/// each answered by a named message to the object that opened the pop-up.
/// </summary>
public abstract class UnlockPopUpBase : SDKComponent
{
    /// <summary>The question.</summary>
    public Text? info;
    public Transform? body;
    public GameObject? messTarget;
    public string buyFunction = "";
    public string watchadFunction = "";
    /// <summary>The coin price.</summary>
    public Text? itembuyText;
    /// <summary>The video button's picture.</summary>
    public Image? buttonimage;
    public Sprite? noad;
    public Sprite? havead;

    protected override void Update()
    {
        if (buttonimage != null) buttonimage.sprite = RewardVideo.Ready ? havead : noad;
    }

    protected void Fill(GameObject? target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        transform.localScale = Vector3.One;
        if (transform is RectTransform rt) rt.anchoredPosition = Vector2.Zero;
        if (this.info != null) this.info.text = info;
        if (itembuyText != null) itembuyText.text = itemtext;
        messTarget = target;
        this.buyFunction = buyFunction ?? "";
        this.watchadFunction = watchadFunction ?? "";
    }

    public void OnBuy()
    {
        Answer(buyFunction);
        Close();
    }

    public void OnWatchAd()
    {
        if (string.IsNullOrEmpty(watchadFunction)) return;
        if (RewardVideo.Ready) RewardVideo.Watch(this);
        else RewardVideo.ShowNoAd(gameObject, RewardVideo.NoAdPopUpText);
    }

    public override void OnRewardAdCompleted()
    {
        Answer(watchadFunction);
        Close();
    }

    public abstract void Close();

    private void Answer(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (messTarget == null)
        {
            Log.Warning("The unlock pop-up's item is gone; the answer " + name + " is dropped.", this);
            return;
        }
        messTarget.SendMessage(name, SendMessageOptions.DontRequireReceiver);
    }
}
