using System.Net.NetworkInformation;
using Vantorel.Engine.Web;

namespace Vantorel.Desktop.Services;

/// <summary>Whether this machine has a connection. Asking the system is slow, so each read gives the last answer and asks anew.</summary>
sealed class MachineNetwork : INetwork
{
    Task<bool> m_question = Task.Run(NetworkInterface.GetIsNetworkAvailable);
    bool m_reachable = true;

    public bool IsReachable
    {
        get
        {
            if (m_question.IsCompletedSuccessfully)
            {
                m_reachable = m_question.Result;
                m_question = Task.Run(NetworkInterface.GetIsNetworkAvailable);
            }
            return m_reachable;
        }
    }
}
