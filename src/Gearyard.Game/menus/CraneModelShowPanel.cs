/*
 * Loads cargo models by each level's viewPath and places them under modelSpace. In a level Start
 * makes the current task's model and stops, leaving modelShows empty. Otherwise it makes a model
 * for each crane level that has one, blackens those not completed, and FreshPage shows the one at
 * nowModel, which the arrows move.
 */
namespace Gearyard.Game;

/// <summary>
/// The crane tasks' cargo models, one at a time with arrows; a task not yet completed shows its model in
/// black. In a level it shows only the current task's model.
/// </summary>
public class CraneModelShowPanel : Behaviour
{
    public const string ModelFolder = "CraneBoxPrefab/";
    public const string PanelTween = "CraneModelPanel";

    public int nowModel;
    public int allModel;
    public Transform? modelSpace;
    public List<GameObject> modelShows = new();
    public bool inGame;
    public GameObject? rightButton;
    public GameObject? leftButton;
    public bool isShow = true;

    protected override void Start()
    {
        var main = Main.Sington();
        if (inGame)
        {
            Make(main.GetNowModeData().nowLevelData.viewPath);
            return;
        }
        var keys = (main.GetKeysBySchema(LevelDataRecord.Schema) ?? new List<string>()).Where(k => k.Contains(CraneModePanel.LevelKeyPart, StringComparison.Ordinal));
        foreach (var key in keys)
        {
            var level = main.GetNowModeLevelData(key);
            var model = Make(level.viewPath);
            // A level without a model is skipped, so nowModel and allModel count the models made
            // and not the levels.
            if (model == null) continue;
            modelShows.Add(model);
            // Passing true also reaches renderers on inactive children, so parts that are switched
            // off are blackened as well.
            if (!level.isCompleted)
                foreach (var r in model.GetComponentsInChildren<MeshRenderer>(true))
                    if (r.material != null) r.material.SetColor("_Color", Color.Black);
        }
        allModel = modelShows.Count;
        FreshPage();
    }

    private GameObject? Make(string viewPath)
    {
        var template = Resources.Load<GameObject>(ModelFolder + viewPath);
        if (template == null)
        {
            Log.Warning("There is no crane cargo model \"" + ModelFolder + viewPath + "\".", this);
            return null;
        }
        var model = Instantiate(template);
        if (modelSpace != null) model.transform.SetParent(modelSpace, false);
        return model;
    }

    /// <summary>
    /// Hides every model before showing one, so at most one is visible; an index outside the list
    /// shows none.
    /// </summary>
    public void FreshPage()
    {
        foreach (var m in modelShows) UnlockTypePanel.ToggleOjectActive(m, false);
        if (nowModel >= 0 && nowModel < modelShows.Count) UnlockTypePanel.ToggleOjectActive(modelShows[nowModel], true);
    }

    public void OnLeft()
    {
        UnlockTypePanel.ToggleOjectActive(rightButton, true);
        nowModel--;
        // From model 1 a tap shows model 0 and the arrow stays. The next tap gives -1, which is
        // put back to 0, and only then is the arrow hidden.
        if (nowModel < 0)
        {
            nowModel = 0;
            UnlockTypePanel.ToggleOjectActive(leftButton, false);
        }
        FreshPage();
    }

    public void OnRight()
    {
        UnlockTypePanel.ToggleOjectActive(leftButton, true);
        nowModel++;
        if (nowModel >= allModel)
        {
            // With no models allModel - 1 is -1, so Max keeps the index at 0.
            nowModel = Math.Max(0, allModel - 1);
            UnlockTypePanel.ToggleOjectActive(rightButton, false);
        }
        FreshPage();
    }

    /// <summary>
    /// isShow holds what the next call will do, not the present state: it starts true, so the first
    /// call opens the panel and the second closes it.
    /// </summary>
    public void OnShow()
    {
        if (isShow) UITween.ShowTween(PanelTween);
        else UITween.HideTween(PanelTween);
        isShow = !isShow;
    }
}
