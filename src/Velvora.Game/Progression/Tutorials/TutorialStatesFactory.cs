/*
 * Turns a tutorial state into a new step object on each call; nothing is cached, and the caller
 * still has to subscribe to the step and initialize it.
 */
namespace Velvora.Game.Progression.Tutorials;

/// <summary>Makes the step object of a tutorial state.</summary>
public static class TutorialStatesFactory
{
    /// <summary>
    /// The last arm serves FirstCustomerServe but also None and any value without an arm, so a
    /// state added to the enum needs its own line here or it runs the first-customer step.
    /// </summary>
    public static ITutorialState CreateTutorialState(TutorialService.TutorialStateNew state) => state switch
    {
        TutorialService.TutorialStateNew.BuyNewRoom => new BuyNewRoom(),
        TutorialService.TutorialStateNew.SecondCustomerServe => new SecondCustomerServe(),
        TutorialService.TutorialStateNew.VipServe => new VipServe(),
        TutorialService.TutorialStateNew.SpecialGuestServe => new SpecialGuestServe(),
        TutorialService.TutorialStateNew.ToiletFill => new ToiletFill(),
        TutorialService.TutorialStateNew.VendingServe => new VendingFill(),
        TutorialService.TutorialStateNew.PoolTowelsServe => new PoolFill(),
        TutorialService.TutorialStateNew.SecondHotelShow => new SecondHotelShow(),
        TutorialService.TutorialStateNew.PrestigeUpgrade => new PrestigeUpgrade(),
        TutorialService.TutorialStateNew.GoalButtonUse => new GoalButtonUse(),
        TutorialService.TutorialStateNew.QuestsButtonUse => new QuestsButtonUse(),
        _ => new FirstCustomerServe(),
    };
}
