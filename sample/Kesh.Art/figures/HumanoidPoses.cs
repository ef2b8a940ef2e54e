namespace Kesh.Art;

/// <summary>Poses a humanoid in the words of the body. All angles are degrees.</summary>
public static class HumanoidPoses
{
    extension(Pose pose)
    {
        /// <summary>Turns the whole figure: tipping forward, turning to its right, keeling over to its left.</summary>
        public Pose Body(float tip = 0, float turn = 0, float keel = 0) => pose.Turn(Bones.Hips, tip, turn, keel);

        /// <summary>Bends the trunk forward, twists it to the right and tilts it to the left.</summary>
        public Pose Trunk(float lean = 0, float twist = 0, float tilt = 0) =>
            pose.Turn(Bones.Waist, lean / 2, twist / 2, tilt / 2).Turn(Bones.Chest, lean / 2, twist / 2, tilt / 2);

        public Pose Head(float nod = 0, float turn = 0, float tilt = 0) => pose.Turn(Bones.Head, nod, turn, tilt);

        /// <summary>Lifts the cloak away from the back.</summary>
        public Pose Cloak(float billow) => pose.Turn(Bones.Cloak, billow);

        /// <param name="swing">Forward and up: 90 points ahead.</param>
        /// <param name="wrist">At 0 a weapon stands square to the forearm; at 90 it continues it.</param>
        /// <param name="spread">Away from the body.</param>
        /// <param name="sweep">Outward about the upright, once the arm is raised.</param>
        public Pose Arm(
            Side side, float swing, float elbow, float wrist = 0, float spread = 10, float sweep = 0) => pose
            .Turn(Bones.UpperArm(side), -swing, sweep * (int)side, spread * (int)side)
            .Turn(Bones.Forearm(side), -elbow)
            .Turn(Bones.Hand(side), wrist);

        /// <param name="toe">At 0 the sole stays level.</param>
        public Pose Leg(Side side, float swing, float knee, float toe = 0, float spread = 3, float sweep = 0) => pose
            .Turn(Bones.Thigh(side), -swing, sweep * (int)side, spread * (int)side)
            .Turn(Bones.Calf(side), knee)
            .Turn(Bones.Foot(side), swing - knee + toe, 0, -spread * (int)side);

        /// <summary>Holds a bow in the right hand, its limbs upright however the arm is raised.</summary>
        /// <param name="lean">The trunk's forward lean, which the wrist takes back as well.</param>
        /// <param name="outward">At 0 the bow's back faces ahead; at 90 it faces away from the body.</param>
        public Pose Bow(float swing, float elbow, float spread = 10, float sweep = 0, float lean = 0,
            float outward = 0)
        {
            // Turned outward, the wrist's own pitch lies across the forearm and becomes a roll.
            var (upright, turned) = (swing + elbow - lean, outward * MathF.PI / 180);
            return pose.Arm(Side.Right, swing, elbow, spread: spread, sweep: sweep).Turn(Bones.Hand(Side.Right),
                upright * MathF.Cos(turned), outward, upright * MathF.Sin(turned));
        }

        /// <summary>Both arms alike.</summary>
        public Pose Arms(float swing, float elbow, float wrist = 0, float spread = 10, float sweep = 0) =>
            pose.Arm(Side.Left, swing, elbow, wrist, spread, sweep).Arm(Side.Right, swing, elbow, wrist, spread, sweep);

        /// <summary>Both legs alike.</summary>
        public Pose Legs(float swing, float knee, float toe = 0, float spread = 3, float sweep = 0) =>
            pose.Leg(Side.Left, swing, knee, toe, spread, sweep).Leg(Side.Right, swing, knee, toe, spread, sweep);
    }
}
