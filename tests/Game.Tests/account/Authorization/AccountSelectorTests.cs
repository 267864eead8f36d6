/*
 * Checks that CheckSelect stays pending until HaveAccount answers it, and that a later check
 * reuses that answer.
 */
using Pelva;

namespace Game.Tests.Account;

public class AccountSelectorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task The_first_answer_about_an_account_holds_for_the_run(bool hasAccount) => Isolated.Run(async host =>
    {
        TestGame.Install();
        var asked = 0;
        AccountSelector.SelectNeeded += () => asked++;
        var first = AccountSelector.CheckSelect();
        await host.Frames(3);
        Assert.False(first.IsCompleted);

        AccountSelector.HaveAccount(hasAccount);
        Assert.Equal(hasAccount, await first);
        Assert.Equal(hasAccount, await AccountSelector.CheckSelect());
        // Two checks were made, yet SelectNeeded was raised just once.
        Assert.Equal(1, asked);
    });
}
