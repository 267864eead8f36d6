namespace Pelva.Experimental.Networking.Entities;

/// <summary>An offer's publication state.</summary>
public enum OfferStatus
{
    Ready = 0,
    Test = 1,
    Editing = 2,
    ReadyButNotShow = 3,
}
