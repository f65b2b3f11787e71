namespace Cloudstep;

// What waits for the next physics step to change the character's height. Nothing else writes it.
public sealed partial class CharacterView
{
    private enum VerticalRequest { None, ForceJump, Down, Jump }

    private VerticalRequests _requests;

    /// <summary>
    /// A jump and a drop clear each other, so of two within one physics step the later holds; a forced jump goes before both,
    /// and the step that applies it drops them.
    /// </summary>
    private struct VerticalRequests
    {
        private bool _isDown;
        private bool _isJump;
        private bool _isForceJump;
        private float _forceJumpVelocity;

        /// <summary>False, and nothing changes, when the same request already waits.</summary>
        public bool Request(VerticalRequest request, float forceJumpVelocity = 0)
        {
            switch (request)
            {
                case VerticalRequest.ForceJump when !_isForceJump:
                    _isForceJump = true;
                    _forceJumpVelocity = forceJumpVelocity;
                    return true;
                case VerticalRequest.Down when !_isDown:
                    _isDown = true;
                    _isJump = false;
                    return true;
                case VerticalRequest.Jump when !_isJump:
                    _isJump = true;
                    _isDown = false;
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>The request that goes first, with a forced jump's speed; none waits afterwards.</summary>
        public (VerticalRequest Request, float ForceJumpVelocity) Consume()
        {
            var first = _isForceJump ? VerticalRequest.ForceJump
                : _isDown ? VerticalRequest.Down
                : _isJump ? VerticalRequest.Jump
                : VerticalRequest.None;
            var velocity = _forceJumpVelocity;
            this = default;
            return (first, velocity);
        }

        /// <summary>Drops a waiting jump or drop; a forced jump still comes.</summary>
        public void Cancel()
        {
            _isDown = false;
            _isJump = false;
        }
    }
}
