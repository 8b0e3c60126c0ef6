/*
 * Drives the character shop and the costume screen with real clicks in a running lobby, then
 * compares purses, cards and previews with the save. A click throws when its target is hidden or
 * covered, so the click paths also check which screens and dialogs open. Prices are read from the
 * game data, which lets tests set a purse to an exact sum.
 */
using System.Globalization;

namespace Milvet.Game.Tests.UI;

public class ShopTests : LobbyTest
{
    [Fact]
    public void A_bought_character_is_chosen_and_survives_a_crash()
    {
        using var game = TestGame.InLobby(coins: 1);
        // Exactly the price, so the purchase must go through with nothing to spare and leave 0.
        Save.SetCoin(Price(2));

        game.Click("Shop", "Slot2", "Buy", "Slot2");

        Assert.Equal(("0", "0"), (Purse(game, "UI_BattleShop"), Purse(game, "UI_MainMenu")));
        Assert.True(game.IsShown("Slot2/Owned"));
        Assert.False(game.IsShown("Dialog"));
        Assert.Equal([new GDEcharacterData("character2").Prefab!], ChildNames(Screen<UI_MainMenu>().characterPos));

        // A kill gives the game no chance to save on quitting, so the purchase must already be
        // stored.
        game.KillAndRestart();
        Assert.Equal(["character0", "character2"], Save.GetPurchasedCharacterList());
        Assert.Equal(0, Save.GetCoin());
    }

    [Fact]
    public void Nothing_is_bought_without_the_gold_or_after_Cancel()
    {
        using var game = TestGame.InLobby();
        Save.SetCoin(Price(1) - 1);
        game.Click("Coin", "Slot1", "UI_Popup_GoldLack/OK");

        // Enough for both: if the cancelled slot 1 were still charged, less than Price(1) would
        // remain.
        Save.SetCoin(Price(1) + Price(3));
        game.Click("Slot1", "Cancel", "Slot3", "Buy");

        Assert.Equal(["character0", "character3"], Save.GetPurchasedCharacterList());
        Assert.Equal(Price(1), Save.GetCoin());
    }

    [Fact]
    public void Recycled_cards_show_their_own_grade()
    {
        using var game = TestGame.InLobby();
        game.Click("Shop", "Back", "Shop");

        foreach (var card in Screen<UI_BattleShop>().itemList.FindInChildren<Item_BattleShop_Character>())
        {
            SceneObject[] masks = [card.maskNormal, card.maskRare, card.maskEpic, card.maskLegend];
            // Grade 0 expects no mask at all, not maskNormal, and grade 2 expects only maskEpic. A
            // mask left on from a card's earlier use would add an entry and fail.
            Assert.Equal(card.cData!.Grade > 0 ? [masks[card.cData.Grade]] : [], masks.Where(mask => mask.IsActive));
        }
    }

    [Fact]
    public void Choosing_a_character_moves_the_mark_and_both_previews()
    {
        using var game = TestGame.InLobby(coins: 1e8f);
        game.Click("Shop", "Slot3", "Buy", "Back", "Top");
        Assert.Equal(["character0", "character3"], ChildNames(Screen<UI_Costume>().scrollViewContent));
        Assert.Equal("character3", game.Shown("Selected").Single().Parent!.Name);

        game.Click("character0");

        Assert.Equal("character0", game.Shown("Selected").Single().Parent!.Name);
        Assert.All(game.Shown("CharacterPos"), stand => Assert.Equal(["Top0"], ChildNames(stand)));

        game.Click("character3");
        game.QuitAndRestart();
        Assert.Equal(["Top3"], ChildNames(Screen<UI_MainMenu>().characterPos));
    }

    /// <summary>
    /// The price is stored as text, so the invariant culture keeps the machine's own number format
    /// out of the parse.
    /// </summary>
    static float Price(int slot) => float.Parse(new GDEshop_CharacterData($"shop_Character{slot}").ShopBuyGold!, CultureInfo.InvariantCulture);
}
