using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

public sealed partial class ItemList
{
    // Set by a press of the reward button, cleared by the payment: an earned event that no press of
    // this panel asked for (a service that reports twice, a panel of an earlier visit) pays nothing.
    private bool awaitingReward;

    /// <summary>The reward button: hides itself, takes the offer off for this tournament cycle and shows the advert.</summary>
    public void OnAddMoneyClick()
    {
        rewardButton.Visible = false;
        if (Game.GE != null)
        {
            Game.GE.isMoneyVideo = false;
        }
        awaitingReward = true;
        ShowAd();
    }

    /// <summary>Shows the rewarded advert when one is loaded; errors are ignored.</summary>
    public void ShowAd()
    {
        try
        {
            if (AdVideo != null && AdVideo.IsLoaded())
            {
                AdVideo.Show();
            }
        }
        catch (Exception)
        {
            // The advert did not show: nothing is paid, and the offer stays taken.
        }
    }

    /// <summary>
    /// Pays the reward: the market's base price of the day, the money kept within what a stored game
    /// holds; the offer stays off, the list is rebuilt and the next advert requested.
    /// </summary>
    public void HandleShowResult()
    {
        if (!awaitingReward || Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        awaitingReward = false;
        var g = Game.Gamer();
        g.Money = (int)Math.Min((long)g.Money + Game.Shop.GetCurrentPrice(), SaveLimits.MaxAmount);
        Game.GE.isMoneyVideo = false;
        Show();
        RequestAd();
    }

    /// <summary>The advert reports it is loaded; the button shows at the next rebuild.</summary>
    public void HandleRewardedAdLoaded()
    {
    }

    public void HandleUserEarnedReward() => HandleShowResult();

    /// <summary>The advert was closed, earned or not: the list is rebuilt.</summary>
    public void HandleRewardedAdClosed() => Show();

    /// <summary>Stops listening to the advert; call it when the screen that holds the panel goes away.</summary>
    public void Detach()
    {
        awaitingReward = false;
        if (AdVideo != null)
        {
            AdVideo.Loaded -= HandleRewardedAdLoaded;
            AdVideo.Rewarded -= HandleUserEarnedReward;
            AdVideo.Closed -= HandleRewardedAdClosed;
        }
    }

    // The money row's button: shown while the game offers the reward and an advert is loaded
    // (a load is asked for first when none is); an error of the service hides it.
    private void SetRewardButton()
    {
        rewardButton.Get<Label>("ButtonRewardText").Text = CLPanels.Texts.Reward.Str();
        var price = Game.Shop.GetCurrentPrice().ToString(CultureInfo.InvariantCulture);
        rewardButton.Tooltip = CLPanels.Texts.RewardTipStart.Str() + price + CLPanels.Texts.Coins.Str();
        if (Game.GE == null || !Game.GE.isMoneyVideo || AdVideo == null)
        {
            rewardButton.Visible = false;
            return;
        }
        try
        {
            if (!AdVideo.IsLoaded())
            {
                AdVideo.Load(service.CreateRequest());
                if (!AdVideo.IsLoaded())
                {
                    return;
                }
            }
            rewardButton.Visible = true;
        }
        catch (Exception)
        {
            rewardButton.Visible = false;
        }
    }

    private void RequestAd()
    {
        try
        {
            AdVideo?.Load(service.CreateRequest());
        }
        catch (Exception)
        {
            // The next advert will be asked for again at the next rebuild.
        }
    }
}
