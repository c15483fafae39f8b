namespace Orvix.Game.Core;

/// <summary>A model that builds questions.</summary>
public interface IQuestionModel<out TData> where TData : class
{
    /// <summary>The data of a question (timu), or null after a logged refusal.</summary>
    TData? InitTimuData(int level, int timuIndex);
}
