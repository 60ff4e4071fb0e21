namespace Varnell.Services;

/// <summary>The player attributes that analytics knows. Each is sent under its member's name, so the spelling matters.</summary>
public enum UserProperty
{
    level,
    self_coin,
    self_prop_return,
    self_prop_tips,
    self_prop_refresh,
    self_prop_battle_pick,
    head_icon,
    head_frame,
    dress_theme,
    dress_skin,
    dress_effect,
    reward_ad_revenue,
    intertial_ad_revenue,
    inapp_purchase,
    active,
    install_time,
    install_version,
    layering_tag,
    user_tag,
    iap_exception,
    release_version,
}
