/*
 * Loads the scene given by Globals.sceneToBeLoaded, which must be set before this component
 * starts. OnStart draws the empty state and then begins the load; OnUpdate copies its progress to
 * the slider. The dots run on their own clock and say nothing of progress.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Core.Startup;

/// <summary>Runs the loading scene: loads the wanted scene in the background, behind a bar and a row of dots.</summary>
public sealed class SceneLoader : Component
{
    private const int MostPoints = 3;
    private const float SecondsPerPoint = 0.2f;
    private const float GapBeforePoints = 4;

    [Wired] public Label lblLoading = null!;
    [Wired] public Label lblPoint = null!;
    [Wired] public Slider sldProgress = null!;
    [Wired] public SceneObject lblDrifeSafelyObj = null!;

    private int pointCount;
    private float elapsedPointTime;
    private SceneLoad? async;
    private Transform lblLoadingTrans = null!;
    private Transform lblPointTrans = null!;

    protected override void OnStart()
    {
        (lblLoadingTrans, lblPointTrans) = (lblLoading.Transform, lblPoint.Transform);
        // The flag lasts for one loading screen, so it must be set again for the next.
        lblDrifeSafelyObj.SetActive(Globals.showDriveSafelyLabel);
        Globals.showDriveSafelyLabel = false;
        ShowPoints(0);
        sldProgress.Value = 0;
        async = Scenes.LoadAsync(Globals.sceneToBeLoaded);
    }

    protected override void OnUpdate()
    {
        elapsedPointTime += Time.Delta;
        if (elapsedPointTime > SecondsPerPoint)
        {
            elapsedPointTime = 0;
            // With three dots at most, the count runs 0, 1, 2, 3 and then (3 + 1) % 4 = 0.
            ShowPoints((pointCount + 1) % (MostPoints + 1));
        }

        if (async is not null) sldProgress.Value = async.Progress;
    }

    // The dots follow a centred word whose width depends on the language.
    private void ShowPoints(int count)
    {
        var word = lblLoadingTrans.LocalPosition;
        // Half the width leads from the word's centre to its end: at X 0 and width 100, the dots
        // go to 54.
        lblPointTrans.LocalPosition = new(word.X + lblLoading.PreferredWidth / 2 + GapBeforePoints, word.Y, 0);
        pointCount = count;
        lblPoint.Text = new string('.', count);
    }
}
