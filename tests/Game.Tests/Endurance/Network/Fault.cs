namespace Game.Tests.Endurance;

/// <summary>The ways in which a request goes wrong.</summary>
public enum Fault
{
    // In these four the server never hears of the request.
    Refusal,
    TimeOut,
    Status500,
    Html,

    // In these three it has done what was asked, and the answer is spoilt on its way back.
    CutOff,
    Null,
    WrongTypes,
}
