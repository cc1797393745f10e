namespace Hideout.Game;

/// <summary>Where the lobby's start control sends the user.</summary>
public enum RoleChoice { SeekerPlayPopup, HideSelection, SeekerOffer, SeekerNow }
