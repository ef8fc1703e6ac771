/*
 * Handles what the user says and what comes back. A picked question is answered from the config
 * tables: its text is appended as the user's bubble, one of its reply ids is drawn and ShowReply
 * builds the matching bubble. Free text takes two steps instead: sending adds a waiting
 * placeholder, kept in botReplay, and the client's answer fills it later. ProcessingChat is set by
 * the tapped question and cleared when the reply appears, so each path without a reply must clear
 * it here.
 */
using Base.Sounds.Runtime;
using DataLoader.Runtime;
using Engine.Core;

public partial class ChatBotNormal
{
    public void OnClickMessTemplateHandler(string idTemplate)
    {
        ArgumentNullException.ThrowIfNull(idTemplate);
        var data = ChatContext.Data;
        ChatContext.Sound.PlaySound(SoundIDEnum.ID_41, 1f);
        try
        {
            var question = data.QuestionDataRemoteLoader().GetQuestionConfig(idTemplate);
            AppendMessage(question.description, CharacterType.User, UserDelay);
            if (question.repID.Count == 0)
            {
                Debug.LogError("Question " + idTemplate + " lists no reply id.");
                // No bubble will be revealed to clear the flag, and while it is set the question
                // chips ignore taps.
                data.ProcessingChat = false;
                return;
            }
            // Next gives an index from 0 up to Count - 1, so with three reply ids it is 0, 1 or 2.
            // The empty list was turned away above.
            var replyId = question.repID[(random ?? EngineContext.Current.Services.Random).Next(question.repID.Count)];
            // Called inside the try, so a KeyNotFoundException from the lookups in ShowReply also
            // clears the flag.
            ShowReply(replyId);
        }
        catch (KeyNotFoundException)
        {
            // The lookup logged the missing id; no reply will clear the flag, so the next pick must be let through.
            data.ProcessingChat = false;
        }
    }

    public void OnSendMessageHandler(string messSend)
    {
        ChatContext.LogEvent("send_chat_ai");
        AppendMessage(messSend, CharacterType.User, UserDelay);
        // Made without InitMess, so no reveal is scheduled and the bubble keeps waiting until
        // OnReceivedMessageHandler gives it the answer.
        var placeholder = Instantiate(received, ListContainer);
        placeholder.Transform.SetAsLastSibling();
        botReplay = placeholder;
        messChat.Add(placeholder);
        ResizeContent();
    }

    public void OnReceivedMessageHandler(string messReceived)
    {
        // Gone when the conversation was left or another one opened meanwhile: the reply is dropped.
        if (EngineObject.IsNullOrDestroyed(botReplay)) return;
        botReplay!.InitMess(messReceived, ReplyDelay, OnMessageCompletedCallback);
    }

    private void ShowReply(string replyId)
    {
        var data = ChatContext.Data;
        switch (ReplyKinds.Of(replyId))
        {
            case ReplyKind.MiniGame:
                // Looked up before the bubble is created, so a missing id leaves no unfilled
                // invitation in the list.
                var game = data.MiniGameDataRemoteLoader().GetMiniGameDataConfig(replyId);
                var invitation = Instantiate(receivedGame, ListContainer);
                invitation.Transform.SetAsLastSibling();
                invitation.InitMess(game, ReplyDelay, OnMessageCompletedCallback);
                messChat.Add(invitation);
                break;
            case ReplyKind.Sound:
                var voice = Instantiate(receivedSound, ListContainer);
                voice.Transform.SetAsLastSibling();
                // A voice reply needs no table lookup: the reply id is itself the sound key.
                voice.InitMess(replyId, ReplyDelay, OnMessageCompletedCallback);
                messChat.Add(voice);
                break;
            default:
                var reply = data.ReplyDataRemoteLoader().GetMessReplyConfig(replyId);
                AppendMessage(reply.description, CharacterType.Bot, ReplyDelay);
                break;
        }
        ResizeContent();
    }
}
