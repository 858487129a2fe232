# Sourced by the scripts that replay the route's actions in a real window (see the route command's
# --help for the lines): route_act WINDOW WORD... performs one line's action with xdotool and sets
# route_wait to the seconds the route says to wait after it. Returns 1 on a line it doesn't know.
route_act() {
  local window=$1
  shift
  local word=("$@")
  local last=$((${#word[@]} - 1))
  route_wait=${word[$last]}
  case ${word[0]} in
    tap) xdotool mousemove --window "$window" "${word[1]}" "${word[2]}" click 1 ;;
    drag)
      xdotool mousemove --window "$window" "${word[1]}" "${word[2]}" mousedown 1
      for ((i = 3; i + 1 < last; i += 2)); do
        sleep 0.016
        xdotool mousemove --window "$window" "${word[$i]}" "${word[$((i + 1))]}"
      done
      sleep 0.016
      xdotool mouseup 1
      ;;
    wait) ;;
    *) return 1 ;;
  esac
}
