namespace Lanternhold.Game.Online;

/// <summary>
/// The actions of the event log. Only the name travels on the wire; the numbers are the order the screens and the
/// battle refer to, so never reorder, only append.
/// </summary>
public enum TidewellEventAction
{
    finish_guide = 0,
    start_battle = 1,
    end_battle = 2,
    revive_at = 3,
    reach_boss = 4,
    shop_chest_10 = 5,
    shop_chest_1 = 6,
    shop_role_pack = 7,
    shop_chapter_pack = 8,
    shop_diamond = 9,
    shop_bank = 10,
    res_change = 11,
    newbie_task = 12,
    daily_task = 13,
    weekly_task = 14,
    hero_show_view = 15,
    hero_unlock = 16,
    hero_upgrade = 17,
    energy_ad = 18,
    energy_diamond = 19,
    sign_in = 20,
    equip_reset_level = 21,
    equip_merge = 22,
    equip_gem_in = 23,
    equip_gem_out = 24,
    equip_get = 25,
    view_show = 26,
}
