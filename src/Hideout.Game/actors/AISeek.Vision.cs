/*
 * Rebuilds, pass by pass, what the seeker sees and reacts to it. FindTargets fills rangeTargets
 * from the view cone, and SetTargetOutline then derives seeTargets, rangeMovePlayer and
 * targetHidePlayer from it, sending each entry to SeeHider or SeeStructure by tag. Outlines,
 * emotion effects and the walking destination follow from those results. RememberWhatIsSeen comes
 * last, so it runs on finished lists.
 */
namespace Hideout.Game;

public sealed partial class AISeek
{
    // Caller-owned buffers: vision runs every frame for every seeker and allocates nothing.
    readonly Collider[] overlap = new Collider[64];
    /// <summary>
    /// What the previous pass left outlined. ClearLostOutlines compares it with outlinedNow and
    /// then swaps the two lists, so neither is reallocated.
    /// </summary>
    List<Component> outlined = new(16);
    List<Component> outlinedNow = new(16);

    /// <summary>Rebuilds what is in the vision cone and unblocked, then what of it is within hammer reach.</summary>
    internal void FindTargets()
    {
        Sight.CollectVisible(transform, viewRadius, viewAngle, targetMask, obstacleMask, overlap, rangeTargets);
        SetTargetOutline();
        RememberWhatIsSeen();
    }

    /// <summary>True when the target is within hammer reach: near enough, inside the hammer cone, nothing between.</summary>
    public bool CanSeeTarget(Transform _target)
    {
        // Reach is exclusive: a target exactly viewHammerDistance away is out of reach.
        if (Vector3.Distance(transform.position, _target.position) >= viewHammerDistance) return false;
        if (!Sight.InCone(transform, _target.position, viewHammerAngle)) return false;
        return Sight.Clear(transform.position, _target, obstacleMask);
    }

    void SetTargetOutline()
    {
        rangeMovePlayer = null;
        seeTargets.Clear();
        // While isStopTarget is set the hunted hider is kept. Otherwise it is dropped here, and
        // SeeHider has to pick one again within this pass.
        if (!isStopTarget) targetHidePlayer = null;
        outlinedNow.Clear();

        for (var i = 0; i < rangeTargets.Count; i++)
        {
            var it = rangeTargets[i];
            var inReach = CanSeeTarget(it);
            if (it.CompareTag("Player")) SeeHider(it, inReach);
            else if (it.CompareTag("Structure")) SeeStructure(it, inReach);
        }
        // Has to follow the loop: with outlinedNow half filled, things still in reach would lose
        // their outline.
        ClearLostOutlines();

        if (rangeMovePlayer != null)
        {
            QuestionEffect(false);
            ExclamationEffect(true);
        }
        else ExclamationEffect(false);
        // A path is searched only when the destination changes, so chasing the same hider does not
        // restart the search on each pass.
        if (targetHidePlayer != null && destinationSetter != null && destinationSetter.target != targetHidePlayer.transform)
        {
            destinationSetter.target = targetHidePlayer.transform;
            AgentPath.HeadFor(pathAgent, destinationSetter);
        }
    }

    void SeeHider(Transform it, bool inReach)
    {
        var hider = it.GetComponentInParent<Player>();
        // Leaving here also keeps the hider out of outlinedNow, so one just caught or turned
        // transparent loses last pass's outline in ClearLostOutlines.
        if (hider == null || hider.playerType != PlayerType.Hide || hider.isCatch || hider.isTransparent || hider.aiHide == null) return;
        var running = hider.aiHide.motionType == MotionType.Move;
        // The first running hider in rangeTargets order wins. One that is not running goes to
        // NoteProp, just as a structure does.
        if (running && rangeMovePlayer == null) rangeMovePlayer = it;
        else if (!running) NoteProp(it);
        if (inReach)
        {
            if (ai && targetHidePlayer == null && !isTargetMe && running && Recognised(it))
            {
                targetHidePlayer = hider;
                goal = SeekGoal.Sighting;
            }
            seeTargets.Add(it);
        }
        // A hider still in the cone but beyond the hammer gets false here, without waiting for
        // ClearLostOutlines.
        hider.aiHide.SeeOutline(inReach);
        if (inReach) outlinedNow.Add(hider.aiHide);
    }

    void SeeStructure(Transform it, bool inReach)
    {
        var structure = it.GetComponent<Structure>();
        if (structure == null) return;
        NoteProp(it);
        if (inReach) seeTargets.Add(it);
        ActorCalls.StructureOutline(structure, inReach);
        if (inReach) outlinedNow.Add(structure);
    }

    /// <summary>What was outlined last pass and has left sight altogether loses its outline too.</summary>
    void ClearLostOutlines()
    {
        for (var i = 0; i < outlined.Count; i++)
        {
            var was = outlined[i];
            if (was == null || outlinedNow.Contains(was)) continue;
            if (was is AIHide hider) hider.SeeOutline(false);
            else if (was is Structure structure) ActorCalls.StructureOutline(structure, false);
        }
        (outlined, outlinedNow) = (outlinedNow, outlined);
    }
}
