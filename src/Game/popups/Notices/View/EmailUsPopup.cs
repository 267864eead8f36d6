namespace Pelva.Experimental.Popups;

/// <summary>Invites the player to write to us. Nothing opens it.</summary>
public sealed class EmailUsPopup(Button closeButton, Button emailUsButton) : TwoButtonPopup(closeButton, emailUsButton)
{
    public event Action? ClosePressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? EmailUsPressed { add => SecondPressed += value; remove => SecondPressed -= value; }
}
