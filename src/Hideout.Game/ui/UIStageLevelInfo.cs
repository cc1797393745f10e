/*
 * Turns the shown stage number, which leaves out event stages, into a group of three. Init reads
 * the number and SetLevel derives the step numbers, the position within the group and the pictures
 * of this group and the next. Init does nothing while the current stage number is 0, so the panel
 * then keeps its earlier content.
 */
namespace Hideout.Game;

/// <summary>The lobby's stage-progress panel: the three stages of the current group, the one being played pulsing.</summary>
public sealed class UIStageLevelInfo : Component
{
    internal Image? image_CurrentStage;
    internal Image? image_NextStage;
    internal readonly List<GameObject> steps = new();
    internal readonly List<Text> text_StepsNo = new();
    internal int currentStage;
    internal int step1;
    internal int step2;
    internal int step3;
    internal int currentStep;
    internal int currentStageStepNo;
    internal int nextStageStepNo;

    public int CurrentStep => currentStep;
    public (int, int, int) Steps => (step1, step2, step3);
    public int CurrentStageStepNo => currentStageStepNo;
    public int NextStageStepNo => nextStageStepNo;

    public void Init()
    {
        var stages = StageManager.instance!;
        if (stages.CurrentStageNo == 0) return;
        currentStage = UITextManager.ShownStageNo();
        SetLevel(stages);
    }

    void SetLevel(StageManager stages)
    {
        var n = currentStage;
        // The remainder gives the place in the group, and the group number counts from 1. Stage 5
        // gives steps 4, 5, 6, position 2 and group 2; stage 7 gives 7, 8, 9, position 1 and group
        // 3.
        switch (n % 3)
        {
            case 0: (step1, step2, step3, currentStep, currentStageStepNo) = (n - 2, n - 1, n, 3, n / 3); break;
            case 2: (step1, step2, step3, currentStep, currentStageStepNo) = (n - 1, n, n + 1, 2, (n + 1) / 3); break;
            default: (step1, step2, step3, currentStep, currentStageStepNo) = (n, n + 1, n + 2, 1, (n + 2) / 3); break;
        }
        // Event stages passed so far, taken off the list length so that both sides of the next
        // comparison use shown numbers. Past the end, the next picture wraps to group 1.
        var eventsBelow = stages.CurrentStageNo - currentStage;
        nextStageStepNo = n + 2 < stages.StageListCount - eventsBelow ? currentStageStepNo + 1 : 1;

        int[] numbers = [step1, step2, step3];
        for (var i = 0; i < text_StepsNo.Count && i < numbers.Length; i++) text_StepsNo[i].text = numbers[i].ToString(GameNumbers.Format);
        for (var i = 0; i < steps.Count; i++)
        {
            var marker = steps[i];
            // Stopped first, so a marker that pulsed for an earlier stage does not go on; steps
            // already passed stay lit but still.
            marker.GetComponent<UIAnimation>()?.Stop();
            marker.SetActive(i < currentStep);
            if (i == currentStep - 1) marker.GetComponent<UIAnimation>()?.Play(UIClips.StageProgressStep);
        }
        SetPicture(image_CurrentStage, currentStageStepNo);
        SetPicture(image_NextStage, nextStageStepNo);
    }

    static void SetPicture(Image? image, int group)
    {
        if (image == null) return;
        var sprite = World.Current.Assets.Load<Sprite>(AssetPaths.Format(AssetPaths.StageImage, group));
        if (sprite == null) return;
        image.sprite = sprite;
        image.color = Color.white;
    }
}
