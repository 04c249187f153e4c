namespace Lanternhold.Game.Online;

/// <summary>The body of a claim (<see cref="gift_id"/> alone) and the reply of the gift-card list (<see cref="gift_cards"/>).</summary>
public sealed class GiftCardReq : KSResBase
{
    public List<CardInfo>? gift_cards;
    public string? gift_id;

    public sealed class CardInfo
    {
        /// <summary>The card's code.</summary>
        public string? gift_id;
        public string? description;
        /// <summary>JSON text of the rewards: {"item":[{"id":..,"count":..}]}; read it with <see cref="GiftCardDetail"/>.</summary>
        public string? detail;
        public string? quota;
        public string? claimed_count;
        public string? expired_time;
    }
}
