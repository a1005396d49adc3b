namespace Morwick.Rules;

public static partial class Response
{
    public sealed class MessagesBody : Body<MessagesData>;

    public sealed class UserInfoBody : Body<UserInfo>;

    /// <summary>What a poll of the chat brings: each channel's messages after the cursor, oldest first.</summary>
    public sealed class MessagesData
    {
        public Message[] all_chat = [];
        public Message[] clan_chat = [];
        public Message[] alliance_chat = [];
        public Message[] private_chat = [];
        public Message[] premium_chat = [];

        /// <summary>A premium player has been about lately, so the premium channel is worth watching.</summary>
        public bool is_vip_online;

        public int last_update_time;

        /// <summary>The cursor for the next poll: the newest message's id.</summary>
        public int last_message_id;
    }

    /// <summary>One message, as the sender was when it was sent.</summary>
    public sealed class Message
    {
        public string text = "";
        public int from_user_id;
        public string from_user_name = "";
        public int to_user_id;
        public string to_user_name = "";
        public string short_name = "";
        public int color_id;
        public int time;
        public bool is_premium;
        public bool is_service;

        public override string ToString() =>
            $"[Message] from_user_id: {from_user_id}, from_user_name: {from_user_name}, to_user_id: {to_user_id}, " +
            $"to_name: {to_user_name}, color_id: {color_id}, time: {time} text: {text}";
    }

    /// <summary>Another player's public profile.</summary>
    public sealed class UserInfo
    {
        public string name = "";
        public int highest_stage;
        public bool block_pm;
        public string clan_name = "";
        public int clan_color_id;
        public long crystals;
        public int timeTravelCount;
        public int killedEnemy;
        public int killedBoss;
        public int dungeonCount;
        public int skin_id_head;
        public int skin_id_body;
        public int skin_id_weapon;
        public int skin_id_arm;
        public int skin_id_leg;
        public float max_dps;
        public bool is_premium;
    }
}
